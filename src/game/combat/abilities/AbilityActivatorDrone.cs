/*
 * Initialize settles the muzzle, the template and the type to count, all of which a later use
 * relies on. Use then starts a routine that first kills surplus actors of that type, next asks the
 * network agent for one spawn per frame, and at the end starts the cooldown if at least one actor
 * appeared. Without a network agent or a template, a use does nothing here.
 */
using SearchableCharacterType = Vexmarch.Game.SearchableCharacter.SearchableCharacterType;

namespace Vexmarch.Game;

/// <summary>Calls in drones, turrets or a vehicle, and scraps the owner's oldest ones to make room.</summary>
public sealed class AbilityActivatorDrone : AbilityActivator
{
    /// <summary>Without a template of its own, this chooses between the equipped drone and the equipped vehicle.</summary>
    public SearchableCharacterType searchableCharacterType;

    /// <summary>The new actor guards its owner.</summary>
    public bool setDroneProtector = true;
    public Template? spawnPrefab;
    public int spawnCount = 1;
    public int maxActorsOnScene = 2;
    public Transform? barrelEndTransform;

    public override void Initialize(ActionsController.ActionType _actionType, bool _demoMode)
    {
        base.Initialize(_actionType, _demoMode);
        // An assigned muzzle wins; otherwise the name search includes inactive parts and ignores
        // case. If it finds none, the field stays null and SpawnCor uses the item's own transform.
        barrelEndTransform = barrelEndTransform.Live()
            ?? Subtree(includeInactive: true).Find(part => part.Name.Contains("BarrelEnd", StringComparison.OrdinalIgnoreCase))?.Transform;
        SetBullet();
        spawnCount = Math.Max(spawnCount, 1);
    }

    public void SetBullet()
    {
        // A template already set is kept, so calling this again after one was found does not pick
        // up newly equipped gear.
        spawnPrefab ??= searchableCharacterType switch
        {
            SearchableCharacterType.Drone => ArmoryManager.Equipped(ArmoryManager.ItemType.SuppotDrone).prefab,
            SearchableCharacterType.Vehicle => ArmoryManager.Equipped(ArmoryManager.ItemType.Vehicle).prefab,
            _ => null,
        };
        // The template's own stats overrule the configured type, so that MakeRoom counts the kind
        // that is really spawned.
        if (spawnPrefab?.Prototype.Get<CharacterStats>() is { } stats) searchableCharacterType = stats.searchableCharacterType;
    }

    protected override void Use()
    {
        if (networkAgent.Exists() && spawnPrefab is not null) StartRoutine(SpawnCor(networkAgent, spawnPrefab));
    }

    IEnumerator<Wait> SpawnCor(NetworkAgent owner, Template template)
    {
        MakeRoom(owner.PlayerId);
        var (muzzle, spawnedAny) = (barrelEndTransform.Live() ?? Transform, false);
        for (var i = 0; i < spawnCount; i++)
        {
            var actor = owner.ClientSpawn(template.Name, setDroneProtector, muzzle.Position + Vector3.Forward * i, muzzle.Rotation);
            spawnedAny |= actor.Exists();
            yield return Wait.Frame;
        }
        if (spawnedAny) StartCooldown();
    }

    void MakeRoom(int playerId)
    {
        const float Lethal = CharacterStats.LethalDamage;

        // A copy, since a death may ask the registry a question of its own.
        var owned = SearchableCharacter.GetSearchableCharacters(playerId, false, searchableCharacterType).ToArray();
        // With 2 owned, 1 to spawn and a limit of 2, Take(1) kills one. A count of zero or less
        // takes nobody.
        foreach (var actor in owned.Take(owned.Length + spawnCount - maxActorsOnScene))
        {
            var stats = actor.csCharacterStats;
            stats.TakeDamage(Bullet.DamageType.Ballistic, Lethal, 1, stats.Transform.Position, Vector3.Zero, Lethal, 0, Ids.World);
        }
    }
}
