/*
 * Builds the one container of item statistics and wraps it in a template. Fill has to run before
 * Prices.Mark, which finds items by name in the filled tables and writes levels, prices and price
 * shares into them.
 */
namespace Vexmarch.Content;

/// <summary>Gathers the statistics of every item and modification, from the families that define them.</summary>
public static class ItemTables
{
    public static Template Template { get; } = new(nameof(ItemsStatsContainer), root => root.Add(Prices.Mark(Fill())));

    /// <summary>
    /// Only guns and melee weapons go through ById; the other tables keep the order of their source
    /// lists. Paintwork.Stats() is called afresh for each table, so the shares that Prices writes
    /// into one do not reach another.
    /// </summary>
    static ItemsStatsContainer Fill() => new()
    {
        weaponsStatsModels = ById(Guns.IdCount, Guns.All.Select(gun => gun.ToStats())),
        meleeStatsModels = ById(MeleeWeapons.IdCount, MeleeWeapons.All.Select((weapon, id) => weapon.ToStats(id))),
        characterStatsModels = [.. Classes.All.Select(soldier => soldier.ToStats())],
        vehicleStatsModels = [.. Vehicles.All.Select(vehicle => vehicle.ToStats())],
        droneStatsModels = [.. Drones.All.Select(item => item.ToStats())],
        specialAbilitiesStatsModels = [.. Ultimates.All.Select((ultimate, id) => ultimate.ToStats(id))],
        grenadeStatsModels = [.. Grenades.All.Select((grenade, id) => grenade.ToStats(id))],
        weaponBarrelAttachmentTypes = Attachments.StatsOf(Attachments.Barrels),
        weaponLaserSightTypes = Attachments.StatsOf(Attachments.Lasers),
        weaponTargetingSystemTypes = Attachments.StatsOf(Attachments.Sights),
        weaponAmmoTypeTypes = Attachments.StatsOf(Attachments.Ammunition),
        weaponMaterialTypes = Paintwork.Stats(),
        characterMaterialTypes = Paintwork.Stats()[..Paintwork.ForSoldiers],
        droneMaterialTypes = Paintwork.Stats(),
        vehicleMaterialTypes = Paintwork.Stats(),
    };

    /// <summary>An id that no item has gets a nameless row, since the tables are indexed by id.</summary>
    static ItemStatsModel[] ById(int count, IEnumerable<ItemStatsModel> items)
    {
        var table = Enumerable.Range(0, count).Select(id => new ItemStatsModel { id = id }).ToArray();
        // With a count of 4 and items 0 and 2, rows 1 and 3 stay nameless, and Prices.OnSale skips
        // them. A repeated id replaces the earlier item, and an id outside the count throws.
        foreach (var item in items)
            table[item.id] = item;
        return table;
    }
}
