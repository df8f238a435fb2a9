namespace Vexmarch.Game;

public sealed partial class PlayerSpawner
{
    /// <summary>A character's weapons and abilities are set up by its third frame.</summary>
    const int SetUpFrames = 3;

    /// <summary>What the local player controls: the character, or the vehicle while inside one.</summary>
    public static SceneObject? myActivePlayer;

    /// <summary>Left empty, it becomes the equipped character's at the first spawn.</summary>
    public Template? playerPrefab;

    public PlayerController? OwnerPlayerController { get; private set; }

    public void PlayerSpawn() => PlayerSpawn(Vector3.Zero, Quaternion.Identity);

    /// <summary>The zero position asks for the mode's own spawn point.</summary>
    public void PlayerSpawn(Vector3 position, Quaternion rotation)
    {
        DestroyActivePlayer();
        playerPrefab ??= ArmoryManager.Equipped(ArmoryManager.ItemType.PlayerModel).prefab;
        if (playerPrefab is null)
        {
            Log.Error($"Missing {nameof(playerPrefab)} reference.");
            return;
        }

        if (position.IsNearZero)
        {
            var point = GetSpawnTransform();
            (position, rotation) = (point.Position, point.Rotation);
        }
        var character = myActivePlayer = RoomClient.Instantiate(playerPrefab.Name, position, rotation);
        character.Get<Ai>()?.Enabled = demo;
        if (character.Get<PlayerController>() is { } controller)
        {
            OwnerPlayerController = controller;
            controller.Enabled = !demo;
            if (!demo) WeaponTrialManager._Instance.Live()?.weaponManager = character.Get<WeaponManager>();
        }
        character.Require<NetworkAgent>().SetCharacter(PlayerId, TeamId, 0);
        character.Get<CharacterCustomizer>()?.SetCharacterMods();
        Follow(character);

        Preferences.SetInt("TeamChanged", 0);
        Preferences.Save();
    }

    public void DestroyActivePlayer() => RoomClient.Destroy(myActivePlayer.Live());

    /// <summary>The local player gets in. The character is destroyed, and what it had is kept for when it gets out.</summary>
    public void ChangeActivePlayer(SceneObject vehicle)
    {
        if (myActivePlayer.Live() is { } character)
        {
            character.Get<CharacterStats>()?.SaveHealthState();
            character.Get<WeaponManager>()?.SaveAmmoState();
            character.Get<AbilitiesManager>()?.SaveData();
        }
        DestroyActivePlayer();
        myActivePlayer = vehicle;
        Follow(vehicle);
        vehicle.Require<NetworkAgent>().ChangeControlMode(true);
    }

    /// <summary>The local player gets out, and the vehicle fights on by itself.</summary>
    public void RestoreActivePlayer()
    {
        if (myActivePlayer.Live() is not { } vehicle) return;

        var exit = vehicle.Require<ComponentFinder>().vehicleExit.Live() ?? vehicle.Transform;
        vehicle.Require<NetworkAgent>().ChangeControlMode(false);
        myActivePlayer = null;
        PlayerSpawn(exit.Position, exit.Rotation);
        StartRoutine(RestoreState(myActivePlayer));
    }

    static void Follow(SceneObject actor)
    {
        GameCamera.SetFollowTarget(actor.Transform, PlayerId);
        Radar.StartRadar(actor.Transform);
    }

    static IEnumerator<Wait> RestoreState(SceneObject? character)
    {
        for (var frame = 0; frame < SetUpFrames; frame++)
            yield return Wait.Frame;
        if (!character.Exists()) yield break;

        character.Get<CharacterStats>()?.LoadHealthState();
        character.Get<WeaponManager>()?.LoadAmmoState();
        character.Get<AbilitiesManager>()?.LoadData();
    }
}
