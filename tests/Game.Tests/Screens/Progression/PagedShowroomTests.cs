/*
 * Tests the showroom view alone, in a bare world with a hand-built scene instead of a front end.
 * Item and Page supply the slots and the page groups the view expects, SetData fills them, and
 * running the world lets a page turn finish. What counts is which groups and slots are active at
 * each moment.
 */
using Brawlix.Content;
using Brawlix.Content.Views;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Game.Tests.Screens;

public sealed class PagedShowroomTests
{
    [Fact]
    public void It_opens_on_the_first_page_with_a_locked_fighter_and_keeps_the_old_page_while_it_turns()
    {
        using var world = new TestWorld(GameContent.Book);
        var view = Canvas(0)
            .Object.Add(
                new UISceneShowroom
                {
                    ButtonBack = BackButton(),
                    TextGroupName = Title(),
                    ListShowroomItem = [.. Enumerable.Range(0, 8).Select(_ => Item())],
                    ListGroup = [.. GameTables.ShowroomPages.Select(Page)],
                }
            );

        // Only Crevix is passed as not owned, which makes it the one locked stand to look for.
        view.SetData([
            .. GameTables.Fighters.Select(row => new GH_Showroom.UISceneShowroomFighterData(
                row.name,
                row.name != "Crevix",
                "9"
            )),
        ]);
        world.Run(0.1f);
        // The opening page is the second in the table, the one where Crevix stands. Its five
        // fighters use five of the eight slots; the spare ones are hidden.
        Assert.Equal([false, true, false], PagesShown());
        Assert.Equal(
            [true, false, true, true, true],
            view.ListShowroomItem.Where(item => item.Object.Active).Select(item => item.Owned.Active)
        );
        Assert.Equal("Crevix", view.ListGroup[1].Group.Children.Single(stand => stand.Children[0].Active).Name);

        view.ListGroup[2].Button.onClick.Raise();
        Assert.Equal("Lair of Beasts", view.TextGroupName.Text);
        // Old and new page are both active during the turn; the old one is switched off within the
        // next 2.1 seconds.
        Assert.Equal([false, true, true], PagesShown());
        world.Run(2.1f);
        Assert.Equal([false, false, true], PagesShown());

        IEnumerable<bool> PagesShown() => view.ListGroup.Select(page => page.Group.Active);
    }

    static UIShowroomItem Item() =>
        new SceneObject("Item").Add(
            new UIShowroomItem
            {
                TextName = Tag(),
                TextPrice = Tag(),
                Owned = new("Owned"),
                Unlock = new("Unlock"),
                ButtonUnlock = Pressable(),
            }
        );

    static ShowroomGroup Page(ShowroomData page)
    {
        var group = new SceneObject(page.Id);
        // The blob must be the first child of its stand, because the test reads Children[0] to
        // find the locked fighter.
        page.ListFighterId.ForEach(id => group.AddChild(id).AddChild(UIShowroomItem.BlobName));
        Pressable().WithNotice(out var button);
        return new(page.Id, button, group);
    }
}
