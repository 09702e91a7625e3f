using Longshot.Content;
using Longshot.Data;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>
/// Every rifle and every operative, one record each, read from the game's loadout file. The armoury,
/// the operatives screen, their showcases, the kit and the missions all read these records; a file
/// that disagrees with itself stops the game at start with an error naming the record and the field.
/// </summary>
public sealed class LoadoutCatalogue
{
    public const string ResourceName = "loadout.json";
    /// <summary>The store's mark of a rifle or operative the player owns.</summary>
    public const int Unlocked = 3;

    private static readonly Lazy<LoadoutCatalogue> embedded = new(LoadEmbedded);

    public LoadoutCatalogue(IReadOnlyList<RifleRecord> rifles, IReadOnlyList<OperativeRecord> operatives)
    {
        Rifles = rifles;
        Operatives = operatives;
        Weapons = new WeaponCatalog(rifles.Select(r => r.Weapon).ToArray());
        OperativeNames = operatives.Select(o => o.Name).ToArray();
    }

    /// <summary>The game's own catalogue, read once.</summary>
    public static LoadoutCatalogue Embedded => embedded.Value;

    public IReadOnlyList<RifleRecord> Rifles { get; }
    public IReadOnlyList<OperativeRecord> Operatives { get; }
    /// <summary>What the kit fires, one weapon per rifle, by the same index.</summary>
    public WeaponCatalog Weapons { get; }
    public IReadOnlyList<string> OperativeNames { get; }

    public static LoadoutCatalogue Parse(string json) => LoadoutCatalogueReader.Read(json);

    /// <summary>Hands the catalogue and the kit's view of it to a world.</summary>
    public void Register(World world)
    {
        world.Services.Set(this);
        world.Services.Set(Weapons);
    }

    /// <summary>A first run owns what costs nothing.</summary>
    public void UnlockTheFreeOnes()
    {
        for (int i = 0; i < Rifles.Count; i++)
            if (Rifles[i].Price == 0) PlayerPrefsManager.SetUnlockGun(i, Unlocked);
        for (int i = 0; i < Operatives.Count; i++)
            if (Operatives[i].Price == 0) PlayerPrefsManager.SetUnlockCharacter(i, Unlocked);
    }

    private static LoadoutCatalogue LoadEmbedded()
    {
        return Parse(ContentResources.File(ResourceName));
    }
}
