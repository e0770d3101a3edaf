namespace Brawlix.Util;

/// <summary>The base of a component of which the loaded scenes have one; it is made when they have none.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    static readonly WorldLocal<T?> m_Instance = new(() => null);

    public static T instance
    {
        get
        {
            if (!m_Instance.Value.Exists())
                (SceneList.Current.Find<T>() ?? MakeTemporary())?.Register();
            return m_Instance.Value!;
        }
    }

    /// <summary>Called once, when this component becomes the instance.</summary>
    public virtual void Init() { }

    protected override void OnCreate() => Register();

    static T? MakeTemporary()
    {
        var name = typeof(T).Name;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        var temporary = new SceneObject($"Temp Instance of {name}").Add<T>();
        if (temporary.Exists())
            return temporary;
        Log.Error($"Problem during the creation of {name}");
        return null;
    }

    void Register()
    {
        if (m_Instance.Value.Exists())
            return;
        m_Instance.Value = (T)this;
        Init();
    }
}
