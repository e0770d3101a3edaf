using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The fighters' art for the earlier front end's maps: heads shot from the models, and the models alive.</summary>
static class FighterArt
{
    public static CharacterNameToSprite Heads() => Filled(new CharacterNameToSprite(), FighterPortraits.Head);

    public static CharacterNameToBigImage Live() =>
        Filled(new CharacterNameToBigImage(), id => View($"big_{id}", () => MenuKit.LiveFighter(id, out _)));

    static TMap Filled<TMap, TArt>(TMap map, Func<string, TArt> art)
        where TMap : FighterArtMap<TArt>
        where TArt : class
    {
        foreach (var id in FighterArtMap<TArt>.FighterIds)
            map.Art(id) = art(id);
        return map;
    }
}
