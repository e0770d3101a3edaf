/*
 * Registers a factory for each playlist rather than a playlist, so a tune is first touched when
 * its factory runs. The three battle playlists hold the same three tunes and differ only in which
 * comes first.
 */
using Brawlix.Util;

namespace Brawlix.Content.Sounds;

/// <summary>Which tunes each playlist plays.</summary>
sealed class Jukebox : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(Playlists.Title, () => new Playlist(TitleTune.Tune))
            .Add(Playlists.Matching, () => new Playlist(MatchingTune.Tune))
            .Add(Playlists.Battle, () => new Playlist(BrawlTune.Tune, EmberTune.Tune, FrostTune.Tune))
            .Add(Playlists.BattleHot, () => new Playlist(EmberTune.Tune, BrawlTune.Tune, FrostTune.Tune))
            .Add(Playlists.BattleCold, () => new Playlist(FrostTune.Tune, BrawlTune.Tune, EmberTune.Tune))
            .Add(Playlists.BattleEnd, () => new Playlist(ResultTune.Tune))
            .Add(Playlists.Chest, () => new Playlist(ChestTune.Tune));
}
