namespace Vexmarch.Game;

/// <summary>The templates that a director or a base draws on, from the weakest tier to the bosses.</summary>
public sealed class ActorTiers
{
    public Template[] actorPrefabsTier1 = [];
    public Template[] actorPrefabsTier2 = [];
    public Template[] actorPrefabsTier3 = [];
    public Template[] actorPrefabsTier4 = [];
    public Template[] actorPrefabsTier5 = [];

    public Template[] GetActorsArray(int tier) => tier switch
    {
        2 => actorPrefabsTier2,
        3 => actorPrefabsTier3,
        4 => actorPrefabsTier4,
        5 => actorPrefabsTier5,
        _ => actorPrefabsTier1,
    };
}
