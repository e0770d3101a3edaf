using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The lasting root of the earlier front end: router, scene loader and message box, which outlive every load.</summary>
sealed class GameManagerScene : IContentSource
{
    const int OverMenus = 900;
    const float BoxSeconds = 0.25f;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(GameManager.SceneName, Build));

    static void Build()
    {
        var root = new SceneObject(GameManager.SceneName);
        var box = MessageBox();
        var router = root.AddChild(nameof(UIManager)).Add(new UIManager { uiMessageBox = box });
        var loader = root.AddChild(nameof(SceneTransition))
            .Add(new SceneTransition { transitionTemplate = TransitionVeil.Template });
        Canvas(OverMenus, box.Get<Widget>()).Object.SetParent(root);
        root.Add(new GameManager { uiManager = router, sceneTransition = loader });
    }

    /// <summary>A slip of paper at the top that pops in with one line and shrinks away.</summary>
    static UIMessageBox MessageBox()
    {
        var slip = Surface(
                Skins.Paper,
                Body().Colored(Palette.Ink).Set(words => words.Style = words.Style with { Shadow = 0 })
            )
            .Padded(new Edges(28, 14))
            .Named("Message")
            .At(Anchor.Top, 0, -120)
            .Wide(640)
            .Untouchable();
        var box = slip.Object.Add<UIMessageBox>();
        box.tweens["Open"] = () =>
        {
            slip.Object.LocalScale = Vector3.One;
            return slip.Object.PunchScale(0.12f, BoxSeconds);
        };
        box.tweens["Close"] = () => slip.Object.TweenScale(new Vector3(0.01f), BoxSeconds).Eased(Ease.InBack);
        slip.Object.Active = false;
        return box;
    }
}
