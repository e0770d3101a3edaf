namespace Brawlix.Content.Views;

/// <summary>Lets a list grow smoothly with its rows, up to a height from which it scrolls.</summary>
sealed class Unfolding(float mostHeight) : Component
{
    const float Rate = 14;

    protected override void OnFrame()
    {
        var list = Get<ScrollView>();
        var wanted = Math.Min(mostHeight, list.Content.ActualSize.Y);
        var height = float.Lerp(list.Size.Y, wanted, Scalar.Closing(Rate));
        list.Size = list.Size with { Y = Math.Min(wanted, MathF.Ceiling(height)) };
    }
}
