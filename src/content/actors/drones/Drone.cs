namespace Vexmarch.Content;

/// <summary>A support item that fights: a flying drone or a turret.</summary>
/// <param name="Name">As the catalogue has it.</param>
/// <param name="Body">An airframe or a mount.</param>
/// <param name="Health">At full strength.</param>
/// <param name="Range">The distance at which it opens fire.</param>
/// <param name="Gun">With two muzzles, the guns take turns and each fires at this rate.</param>
/// <param name="Description">A line that says why to choose it.</param>
public sealed record Drone(string Name, DroneBody Body, float Health, float Range, GunTuning Gun, Phrase Description)
    : SupportItem(Name, Health, Description)
{
    /// <summary>How often a beam hits in one shot.</summary>
    public int HitsInShot { get; init; } = 1;

    /// <summary>Whatever else it carries.</summary>
    public Action<ActorBuilder>? Fitting { get; init; }

    public override ItemStatsModel ToStats() => base.ToStats() with
    {
        damage = MathF.Abs(Gun.Damage) * HitsInShot,
        fireRate = Gun.FireRate * (Body.Twin ? 2 : 1),
        distance = Range,
        speed = Body.Speed,
    };

    private protected override void Build(SceneObject root, CharacterStats stats)
    {
        var actor = Body.Build(root, stats, out var guns);
        StatusEffects.AddTo(root);
        if (Body.Twin)
            guns.AddTwinMuzzles(Gun, Body.Muzzle);
        else
            guns.AddMuzzle(Gun, Body.Muzzle);
        actor.AddBrain(new()
        {
            healer = Gun.Damage < 0, isMortar = Gun.LobTime > 0, advancedAi = true, scanRadius = Range + 10, shootRadius = Range,
            stopRadius = Range * 0.7f, rotationSpeed = Body.TurnRate, angelToShoot = 8, thinkCooldownTime = 0.15f,
        });
        Fitting?.Invoke(actor);
    }
}
