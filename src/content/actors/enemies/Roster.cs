namespace Vexmarch.Content;

/// <summary>Who fights for the enemy, tier by tier. A mission chooses only the tier that it starts at.</summary>
public static class Roster
{
    public static ActorTiers Enemies { get; } = new()
    {
        actorPrefabsTier1 = [Troopers.Trooper, Monsters.Ripper, Soldiers.Raider],
        actorPrefabsTier2 = [Soldiers.Enforcer, Monsters.Brute, Aircraft.Wasp, Armour.Tick],
        actorPrefabsTier3 = [Troopers.Scorcher, Soldiers.Marksman, Armour.Spindle, Armour.Mastiff],
        actorPrefabsTier4 = [Troopers.Juggernaut, Monsters.Mauler, Aircraft.Hive],
        actorPrefabsTier5 = [Armour.Walker, Monsters.Behemoth],
    };

    /// <summary>Every enemy, with those that only a base or a carrier sends.</summary>
    public static IEnumerable<Template> Hostile => [.. Of(Enemies), Aircraft.Mender, Aircraft.Gnat];

    /// <summary>The bots of the players' bases.</summary>
    public static IEnumerable<Template> Allied => [.. Of(Soldiers.Allies), Soldiers.Corpsman];

    static IEnumerable<Template> Of(ActorTiers tiers) => Enumerable.Range(1, WavePlan.BossTier).SelectMany(tiers.GetActorsArray);
}
