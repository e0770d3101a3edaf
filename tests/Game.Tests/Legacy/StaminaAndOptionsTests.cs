/*
 * Covers the refill of stamina with its counter, and the options window with its volumes, its fan
 * page and the tip line. A test opens a LegacyLobby or a bare LegacyWorld, changes the player or
 * the settings directly, and lets ticks and clicks do the rest. Tests about what outlasts a run
 * open two lobbies in turn on the same temporary folder, and the first is disposed of before the
 * second starts.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

public sealed class StaminaAndOptionsTests : IDisposable
{
    /// <summary>
    /// Seconds that one unit of stamina takes to come back.
    /// </summary>
    const float Rate = 600;

    readonly string folder = Directory.CreateTempSubdirectory("options").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Needs a lobby or world to be open, since it changes the current player and reads the current
    /// clock. The start of the refill is stored as a file time, so a refill under way is made by
    /// dating it back.
    /// </summary>
    static RefillAbleItem Stamina(int quantity, double secondsAgo)
    {
        var stamina = LegacyLobby.Player.stamina;
        stamina.currentQuantity = quantity;
        (stamina.maxQuantity, stamina.refillRate) = (5, Rate);
        stamina.startRefillTimeStamp = Clock.UtcNow.AddSeconds(-secondsAgo).ToFileTimeUtc();
        return stamina;
    }

    /// <summary>
    /// 1500 seconds at 600 a unit are two units and 300 seconds over: 2 becomes 4, and the next
    /// unit has been under way for 300 seconds. From 4 only one unit fits below the maximum of 5,
    /// and the start stays where it was, 1500 seconds back.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 300)]
    [InlineData(4, 5, 1500)]
    public void Stamina_refills_all_units_that_came_due_and_starts_the_next_where_the_time_left_it(
        int before,
        int after,
        double nextUnderWay
    )
    {
        using var lobby = new LegacyLobby();
        var stamina = Stamina(before, secondsAgo: 1500);
        lobby.World.Tick(3);

        Assert.Equal(after, stamina.currentQuantity);
        Assert.Equal(nextUnderWay, (Clock.UtcNow - FileTime.ToUtc(stamina.startRefillTimeStamp)).TotalSeconds, 3);
    }

    [Fact]
    public void Stamina_comes_back_by_the_clock_with_its_countdown_and_its_plus_until_it_is_full()
    {
        using var lobby = new LegacyLobby();
        var stamina = Stamina(4, secondsAgo: 0);
        var counter = SceneList.Current.FindAll<RefillableItemUI>().First();
        // Leaves 62 seconds of the unit to wait, which the countdown shows as 01:02.
        lobby.Legacy.Clock.Advance(TimeSpan.FromSeconds(Rate - 62));
        lobby.World.Tick(2);
        Assert.Equal(("4/5", "01:02"), (counter.textQuantity.Text, counter.textRefillCountdown.Text));
        lobby.Click("Stamina");
        Assert.Equal("/MainMenu/Stamina", LegacyLobby.Router.currentPath);

        // Completes the unit. At the maximum the countdown is hidden and the plus can't be
        // pressed.
        lobby.Legacy.Clock.Advance(TimeSpan.FromSeconds(62));
        lobby.World.Tick(2);
        Assert.Equal(("5/5", false), (counter.textQuantity.Text, counter.textRefillCountdown.Object.Active));
        Assert.False(SceneList.Current.Find<StaminaButton>()!.button.Interactable);
        Assert.Equal(5, stamina.currentQuantity);
    }

    [Fact]
    public void A_refill_is_credited_once_though_no_redraw_brings_the_new_time()
    {
        using var world = new LegacyWorld();
        LegacyWorld.Starter();
        var counter = new RefillableItemUI { textQuantity = Kit.Tag(), textRefillCountdown = Kit.Tag() };
        Kit.Canvas(0, Kit.Group(counter.textQuantity, counter.textRefillCountdown).Carrying(counter));
        world.World.Tick();
        // Switched off only after the first tick, in which the counter still finds the account
        // working. From here on the counter must not rely on a redraw to learn the new start time.
        Brawlix3Main.instance.userAccount!.Enabled = false;
        var stamina = Stamina(2, secondsAgo: 1500);
        // Several ticks give a second credit its chance: the two units due make 4, and crediting
        // the same 1500 seconds again would fill it up to 5.
        world.World.Tick(3);

        Assert.Equal(4, stamina.currentQuantity);
    }

    [Fact]
    public void The_volumes_set_in_the_options_are_stored_on_closing_and_applied_at_the_next_start()
    {
        using (var lobby = new LegacyLobby(folder))
        {
            lobby.Click("Options");
            Assert.Equal(1, LegacyLobby.Control<Slider>("Music").Value);
            lobby.Click("Music");
            var music = AudioManager.PlaylistVolume;
            // The click lands somewhere near the middle of the slider, so a range is checked and
            // the exact value is carried on to the later comparisons.
            Assert.InRange(music, 0.3f, 0.7f);
            lobby.Click("Close");
            Assert.Equal(music, Preferences.Current.GetFloat(VolumeMusic));
            // The untouched volume is stored on closing too.
            Assert.Equal(1, Preferences.Current.GetFloat(VolumeSfx));
        }
        using (var lobby = new LegacyLobby(folder))
        {
            var stored = Preferences.Current.GetFloat(VolumeMusic);
            // Checked before the options are opened, so the stored volume must have been applied
            // by the start itself.
            Assert.Equal(stored, AudioManager.PlaylistVolume);
            lobby.Click("Options");
            Assert.Equal(stored, LegacyLobby.Control<Slider>("Music").Value);
        }
    }

    [Fact]
    public void The_fan_page_pays_50_diamonds_on_the_click_once_a_device()
    {
        using (var lobby = new LegacyLobby(folder, () => PlatformSetting.Instance.SocialUrl = "https://page"))
        {
            var diamonds = LegacyLobby.Player.diamondAmount;
            lobby.Click("Options");
            lobby.Click("Visit our page");
            // No time passes between click and check: the reward doesn't wait for the player to
            // come back from the page.
            Assert.Equal(diamonds + 50, LegacyLobby.Player.diamondAmount);
            Assert.DoesNotContain(Reach.Controls(), control => control.Object.Name == "Visit our page");
        }
        // The same folder stands for the same device, so the offer stays gone after a restart.
        using (var lobby = new LegacyLobby(folder, () => PlatformSetting.Instance.SocialUrl = "https://page"))
        {
            lobby.Click("Options");
            Assert.DoesNotContain(Reach.Controls(), control => control.Object.Name == "Visit our page");
        }
    }

    [Fact]
    public void A_build_without_a_fan_page_offers_no_diamonds_for_one()
    {
        using var lobby = new LegacyLobby();
        lobby.Click("Options");

        Assert.DoesNotContain(Reach.Controls(), control => control.Object.Name == "Visit our page");
    }

    /// <summary>
    /// The app link is tried first and the web page follows after a delay. A pause half a second
    /// after the click still prevents the page, and without one the page must have opened within a
    /// second and a half.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "app:page", "https://page" })]
    [InlineData(true, new[] { "app:page" })]
    public void The_web_page_opens_only_when_the_app_did_not_take_the_game_away(bool leaves, string[] opened)
    {
        using var lobby = new LegacyLobby();
        PlatformSetting.Instance.SocialUrl = "https://page";
        // The options are not opened here, so the button has to be looked for among inactive
        // objects as well.
        var page = SceneList.Current.Find<PanelFacebookButton>(includeInactive: true)!;
        page.appLink = "app:page";
        page.ClickLikeFB();
        lobby.World.Run(0.5f);
        if (leaves)
            page.OnApplicationPause(true);
        lobby.World.Run(1);

        Assert.Equal(opened, lobby.World.Host.OpenedUrls);
    }

    /// <summary>
    /// The second panel is given no list of tips. Its line must then be empty, without even the
    /// "Tips:" in front.
    /// </summary>
    [Fact]
    public void A_tip_line_shows_a_tip_and_nothing_without_one()
    {
        using var world = new LegacyWorld();
        var (some, none) = (Kit.Tag(), Kit.Tag());
        Kit.Canvas(
            0,
            some.Carrying(new PanelTips { listTips = ["Guard."], text = some }),
            none.Carrying(new PanelTips { text = none })
        );

        Assert.Equal(("Tips: Guard.", ""), (some.Text, none.Text));
    }
}
