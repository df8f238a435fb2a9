using static Vexmarch.Content.HangarModel;
using static Vexmarch.Game.CameraStaticPosition;
using Tab = Vexmarch.Game.ArmoryManager.ItemType;

namespace Vexmarch.Content;

/// <summary>The armory's 3D preview: a deck high over the menu's battlefield, which is there only while the armory is open.</summary>
public static class ArmoryStage
{
    const string Name = "ArmoryStage";

    /// <summary>Degrees from the way that the viewer looks to the way that the sun shines: it comes over the left shoulder.</summary>
    const float KeyLightAngle = 35;

    static readonly Vector3 place = new(0, 60, -70);

    /// <summary>Each subject stands up and to the left of where its pose looks, clear of the tiles and the statistics.</summary>
    static readonly (CameraPosType Kind, Vector3 From, Vector3 At)[] poses =
    [
        (CameraPosType.DefaultArmoryMain, new(-0.3f, 1.55f, -3.3f), new(-0.1f, 0.9f, 0)),
        (CameraPosType.DefaultArmoryPlayer, new(0.3f, 1.5f, -3.2f), new(0.75f, 1.05f, 0)),
        (CameraPosType.DefaultArmoryWeapon, new(0.45f, 1.9f, -1.8f), new(0.82f, 1.45f, 0)),
        (CameraPosType.DefaultArmorySupport, DroneStand + new Vector3(-0.6f, 1.45f, -3.3f), DroneStand + new Vector3(0.7f, 0.6f, 0)),
        (CameraPosType.DefaultArmoryVehicle, VehicleStand + new Vector3(0.4f, 2.6f, -7), VehicleStand + new Vector3(1.6f, 1.5f, 0)),
    ];

    /// <summary>The part that is switched with the armory; none outside the menu.</summary>
    public static Transform? FindDeck() => Scenes.FindByName(Name)?.Transform.Children[0];

    /// <param name="cameraPositions">Takes the armory's five poses.</param>
    /// <param name="sunYaw">Of the scene's sun, which the deck turns to stand in.</param>
    public static void Add(SceneObject cameraPositions, float sunYaw)
    {
        var deck = new SceneObject(Name).AddModel("Deck", HangarModel.Mesh.Value, place, new(0, sunYaw - KeyLightAngle, 0));
        deck.Active = false;
        foreach (var (kind, from, at) in poses)
            CameraRig.AddPose(cameraPositions, kind, deck.Transform.PointToWorld(from), deck.Transform.PointToWorld(at));

        deck.AddChild("FillLight", new(1.6f, 2.2f, -2.2f)).Add(new Light { Colour = Colour.Hex(0xCFE4FF), Intensity = 1.1f, Range = 9 });
        deck.AddChild("RimLight", new(-1.4f, 2.6f, 1.8f)).Add(new Light { Colour = Colour.Hex(0x7FD0FF), Intensity = 1.4f, Range = 7 });

        AddStand(deck, Tab.PlayerModel, SoldierStand, yaw: 118, Classes.All.Count, Classes.Preview);
        AddStand(deck, Tab.SuppotDrone, DroneStand, yaw: 200, Drones.All.Count, Drones.Preview).Add(new Rotate { rotationSpeed = -90 });
        AddStand(deck, Tab.Vehicle, VehicleStand, yaw: 235, Vehicles.All.Count, Vehicles.Preview).Add(new Rotate { rotationSpeed = -45 });
    }

    /// <summary>Its models sleep until they are chosen.</summary>
    static SceneObject AddStand(
        SceneObject deck, Tab tab, Vector3 position, float yaw, int count, Func<int, Transform, WeaponManager> addModel)
    {
        var stand = deck.AddChild($"{tab}Stand", position + Vector3.Up * StandHeight, new(0, yaw, 0));
        var models = Enumerable.Range(0, count).Select(id => addModel(id, stand.Transform).Hidden());
        stand.Add(new ArmoryItemVisualiser { armoryItemType = tab, weaponManagers = [.. models] });
        return stand;
    }
}
