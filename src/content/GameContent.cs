namespace Vexmarch.Content;

/// <summary>Everything that Vexmarch is made of, and the one way to begin a run of it.</summary>
public static class GameContent
{
    /// <summary>A fresh run with all content registered and no scene loaded.</summary>
    public static Host Install(HostOptions? options = null)
    {
        var host = new Host(options);
        Layers.Install();
        Templates.Register(Directors.Networked);
        SettingsTexts.Register();
        OnlineTexts.Register();
        Templates.Register(Scoreboard.Record);
        Templates.Register([Projectiles.LauncherGrenade, .. Grenades.All.Select(grenade => grenade.Template), .. ClassAbilities.Networked]);
        Templates.Register(Drones.All.Select(drone => drone.Template));
        Templates.Register(ItemTables.Template);
        Templates.Register(Classes.All.Select(soldier => soldier.Template));
        Templates.Register(Vehicles.All.Select(vehicle => vehicle.Template));
        Templates.Register(GameScenes.Loader, Missions.Container);
        foreach (var text in Missions.Texts.Concat(Maps.All.Select(map => map.Title)))
            text.Register();
        Scenes.Register(GameScenes.All);
        return host;
    }

    /// <summary>A fresh run on its way into the start scene.</summary>
    public static Host Launch(HostOptions? options = null)
    {
        var host = Install(options);
        Scenes.Load(Scenes.All[0].Name);
        return host;
    }
}
