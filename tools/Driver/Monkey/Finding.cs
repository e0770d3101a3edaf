namespace Brawlix.Driver;

public enum Trouble
{
    Exception,
    Stuck,
    Mismatch,
}

/// <summary>Something wrong that the monkey met, with what is needed to meet it again.</summary>
public sealed record Finding(Trouble Trouble, string Text, int Seed, int Step, string[] LastPresses)
{
    public override string ToString() =>
        $"{Trouble} at step {Step} of seed {Seed}: {Text}\nLast presses: {string.Join(", ", LastPresses)}\n";
}
