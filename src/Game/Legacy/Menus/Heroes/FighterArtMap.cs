namespace Brawlix.Legacy;

/// <summary>One piece of art for each fighter, set in the scene, and the map from fighter id to art made from it.</summary>
/// <remarks>Ids are matched exactly. A fighter that the map lacks is a fault of the scene, and the lookup throws.</remarks>
public abstract class FighterArtMap<TArt> : Component
    where TArt : class
{
    /// <summary>The fighters that have a field, in the order of the fields.</summary>
    public static readonly string[] FighterIds =
    [
        "Kestrion",
        "Dovrak",
        "Moskel",
        "Ossik",
        "Fennic",
        "Lumeth",
        "Sivaen",
        "Orrick",
        "Crevix",
        "Thrask",
        "WolMar",
        "Tibbo",
        "Quorvel",
        "Skarra",
        "Gravok",
        "OssikKiller",
        "Vexil",
    ];

    public TArt? imageKestrion;
    public TArt? imageDovrak;
    public TArt? imageMoskel;
    public TArt? imageOssik;
    public TArt? imageFennic;
    public TArt? imageLumeth;
    public TArt? imageSivaen;
    public TArt? imageOrrick;
    public TArt? imageCrevix;
    public TArt? imageThrask;
    public TArt? imageWolmar;
    public TArt? imageTibbo;
    public TArt? imageQuorvel;
    public TArt? imageSkarra;
    public TArt? imageGravok;
    public TArt? imageOssikKiller;
    public TArt? imageVexil;

    public Dictionary<string, TArt?> dictCharSprite = [];

    /// <summary>The field of a fighter, for the scene to fill.</summary>
    public ref TArt? Art(string fighterId)
    {
        switch (fighterId)
        {
            case "Kestrion":
                return ref imageKestrion;
            case "Dovrak":
                return ref imageDovrak;
            case "Moskel":
                return ref imageMoskel;
            case "Ossik":
                return ref imageOssik;
            case "Fennic":
                return ref imageFennic;
            case "Lumeth":
                return ref imageLumeth;
            case "Sivaen":
                return ref imageSivaen;
            case "Orrick":
                return ref imageOrrick;
            case "Crevix":
                return ref imageCrevix;
            case "Thrask":
                return ref imageThrask;
            case "WolMar":
                return ref imageWolmar;
            case "Tibbo":
                return ref imageTibbo;
            case "Quorvel":
                return ref imageQuorvel;
            case "Skarra":
                return ref imageSkarra;
            case "Gravok":
                return ref imageGravok;
            case "OssikKiller":
                return ref imageOssikKiller;
            case "Vexil":
                return ref imageVexil;
            default:
                throw new ArgumentException($"No fighter art is kept for {fighterId}", nameof(fighterId));
        }
    }

    protected override void OnCreate() => dictCharSprite = FighterIds.ToDictionary(id => id, id => Art(id));
}

/// <summary>The small picture of each fighter, for slots and lists.</summary>
public sealed class CharacterNameToSprite : FighterArtMap<Sprite>;

/// <summary>The large view of each fighter, for the fighter's own page.</summary>
public sealed class CharacterNameToBigImage : FighterArtMap<Template>;
