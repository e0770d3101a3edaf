/*
 * Turns each Template and SceneTemplate address of GameContent.Book into a test case and sends it
 * through Examine. That method loads it as a scene, lets it run, looks by reflection for
 * references left null, then clears the scene list and expects no roots or canvases to remain. A
 * separate test checks that the addresses named in the state table exist in the book.
 */
using System.Reflection;
using Brawlix.Content;

namespace Brawlix.Game.Tests.Content;

/// <summary>Makes, steps and removes everything in the address book, so that new content is covered as it is added.</summary>
public sealed class AddressBookTests
{
    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in UnsetReferences. Reflection on a
    /// derived type leaves out private fields of its bases, and without the flag inherited public
    /// ones would be listed again at each level.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Templates => [.. GameContent.Book.Addresses<Template>()];

    public static TheoryData<string> Scenes => [.. GameContent.Book.Addresses<SceneTemplate>()];

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_template_is_whole(string address) =>
        Examine(
            new SceneTemplate(
                address,
                () =>
                {
                    new SceneObject("Camera").Add<Camera>();
                    // Instantiating inside the scene's own build step makes the template part of
                    // what Examine loads and unloads.
                    GameContent.Book.Get<Template>(address).Instantiate(HolderOf(address));
                }
            )
        );

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_is_whole(string address) => Examine(GameContent.Book.Get<SceneTemplate>(address));

    [Fact]
    public void Every_state_finds_its_scene_and_views() => Assert.Empty(States.Table.SelectMany(Unanswered));

    /// <summary>
    /// An empty scene address means that the state has no scene, so it is not looked up; its views
    /// are checked all the same. Each miss becomes a line with the state's name and the address.
    /// </summary>
    static IEnumerable<string> Unanswered(States.Entry state)
    {
        if (state.SceneAddress != "" && GameContent.Book.Find<SceneTemplate>(state.SceneAddress) is null)
            yield return $"{state.Name}: {state.SceneAddress}";
        foreach (var view in state.Views.Where(view => GameContent.Book.Find<Template>(view) is null))
            yield return $"{state.Name}: {view}";
    }

    /// <summary>
    /// Templates whose address starts with AIAddresses.Default get a fighter's battle model as
    /// their holder, and the others get a canvas.
    /// </summary>
    static SceneObject HolderOf(string address) =>
        address.StartsWith(AIAddresses.Default)
            ? CharacterLookup.Instance.GetCharacterModel("Kestrion")!.battleModel.Instantiate()
            : new SceneObject("Canvas").Add<Canvas>().Object;

    static void Examine(SceneTemplate template)
    {
        using var world = new TestWorld(GameContent.Book);
        SceneList.Current.Load(template);
        world.Run(2);

        // Inactive objects are searched as well, so hidden parts of a screen are covered. Distinct
        // merges components that print alike and lack the same field.
        Assert.Empty(
            SceneList.Current.FindAll<Component>(includeInactive: true).SelectMany(UnsetReferences).Distinct()
        );

        // ToList takes a copy first, because unloading changes the list being walked; the roots
        // below are copied for the same reason.
        SceneList.Current.Loaded.ToList().ForEach(SceneList.Current.Unload);
        // What a scene marks to outlive loads belongs to the run, which ends here too.
        SceneList.Current.Lasting.Roots.ToList().ForEach(root => root.Destroy());
        world.Run(2);
        Assert.Empty(SceneList.Current.Roots);
        Assert.Empty(Canvas.All);
    }

    /// <summary>Public fields are the content's to wire; the others are a running component's own to fill.</summary>
    static IEnumerable<string> UnsetReferences(Component component)
    {
        // A screen finds its view at its first visit.
        var isFilled = component is { IsRunning: true } and not GameStateBehavior;
        // Reads the nullable annotations at run time, so a null is reported only where the field's
        // type does not allow one. A field marked with a question mark may stay empty.
        var nullability = new NullabilityInfoContext();
        // Stops before Component itself, whose own fields are not examined.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            // Public fields are checked in any case. Private and protected ones count only once
            // the component runs, and never for a GameStateBehavior.
            foreach (var field in type.GetFields(OwnFields).Where(field => field.IsPublic || isFilled))
            {
                if (
                    field.GetValue(component) is null
                    && nullability.Create(field).ReadState == NullabilityState.NotNull
                )
                    yield return $"{component}.{field.Name}";
            }
        }
    }
}
