namespace Brawlix.Content.Fighters;

/// <summary>A place in a scene, a line-up or an arcade wave, which the fighters whose pages name it take.</summary>
sealed class Role(string name)
{
    /// <summary>The fighters who take it, in the order of the roster.</summary>
    public IReadOnlyList<string> Fighters =>
        field ??= [.. FighterPages.All.SelectMany(page => page.Roles.Where(role => role == this).Select(_ => page.Id))];

    /// <summary>The one fighter who takes it.</summary>
    public string Fighter =>
        Fighters is [var one]
            ? one
            : throw new InvalidOperationException(
                $"The place \"{name}\" is taken by {Fighters.Count} fighters, not one."
            );

    /// <summary>So many places in a row, as the fighters on a poster or the members of a wave.</summary>
    public static Role[] Seats(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(seat => new Role($"{name} {seat}"))];

    public override string ToString() => name;
}
