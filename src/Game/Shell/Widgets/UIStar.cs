/*
 * Shows a rank by switching star objects on and off.
 */
namespace Brawlix.Shell;

/// <summary>A row of stars.</summary>
public sealed class UIStar : Component
{
    public SceneObject[] _imageStar = [];
    public SceneObject[] _imageStarBg = [];
    public bool ShowStarBg = true;
    public int _testStar;

    public int Star
    {
        set
        {
            foreach (var (index, star) in _imageStar.Index())
            {
                // A value of 3 lights indexes 0 to 2; zero lights none, and a value beyond the row
                // lights all.
                star.Active = index < value;
                _imageStarBg.ElementAtOrDefault(index)?.Active = ShowStarBg;
            }
        }
    }

    public void UpdateView() => Star = _testStar;
}
