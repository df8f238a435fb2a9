namespace Vexmarch.Content;

/// <summary>A support item that serves instead of shooting.</summary>
public sealed record Station(string Name, Dispencer.DispencerType Service, float Health, Phrase Description)
    : SupportItem(Name, Health, Description)
{
    private protected override void Build(SceneObject root, CharacterStats stats)
    {
        Dispensers.Build(root, stats, Service);

        // The armory holds every model by its weapon manager.
        root.Add<WeaponManager>();
    }
}
