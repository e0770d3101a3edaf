namespace Brawlix.Engine.Animation;

// Parameters need no declaring: one that was never set reads as 0. They return to their defaults when the animator stops.
public sealed partial class Animator
{
    /// <summary>How many parameters beyond its defaults and curves the game may set before the table grows: a few flags
    /// and triggers.</summary>
    const int ParameterRoom = 8;

    readonly Dictionary<string, float> parameters = new(graph.Defaults);

    // Copied out, as walking the graph's dictionary through its interface would make an enumerator at every stop.
    readonly KeyValuePair<string, float>[] defaults = [.. graph.Defaults];

    public float GetFloat(string name) => parameters.TryGetValue(name, out var value) ? value : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a flag that stays until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    void ResetParameters()
    {
        parameters.Clear();
        foreach (var (name, value) in defaults)
            parameters[name] = value;
    }

    void WriteCurves()
    {
        var current = Current;
        foreach (var name in graph.CurveNames)
        {
            var value = current.State.Clip.CurveAt(name, current.NormalizedTime);
            if (Next is { } next)
                value += (next.State.Clip.CurveAt(name, next.NormalizedTime) - value) * FadeShare;
            parameters[name] = value;
        }
    }
}
