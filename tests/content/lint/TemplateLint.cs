/*
 * Checks the data of templates and missions without playing a match. The first test walks every
 * prototype the catalogue reaches and applies the rules for its components, handing actors to
 * CheckActor and each weapon to CheckShooter. The second checks that campaign missions can be
 * unlocked and finished. Breaches are gathered and reported together at the end; most rules have
 * the form "lacks the part, or meets the demand", so they pass where they do not apply.
 */
namespace Vexmarch.Content.Tests;

public sealed class TemplateLint() : LintTest(GameContent.Install())
{
    /// <summary>From this many shots a minute on, other clients replay the trigger and not each shot.</summary>
    const float StreamedFireRate = 120;

    [Fact]
    public void EveryTemplateKeepsTheRulesOfItsKind()
    {
        var prototypes = Catalogue.Prototypes();
        // An empty list would break no rule, so a known template has to be among the prototypes
        // first.
        Assert.Contains(Props.Beacon.Prototype, prototypes);
        foreach (var root in prototypes)
        {
            Report(Catalogue.UnsetFields(root));
            Rule(root.Get<NetworkComponent>() is null || root.Get<NetworkView>() is not null, root, "a networked object needs a view");
            if (root.Get<CharacterStats>() is { } stats) CheckActor(root, stats);
            foreach (var shooter in root.GetAllInChildren<Shooter>(includeInactive: true))
                CheckShooter(shooter);
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
                Rule(renderer.Mesh?.Positions.All(point => point.IsAllFinite) ?? true, renderer, "its mesh is not finite");
        }
        AssertNoRuleIsBroken();
    }

    [Fact]
    public void TheCampaignIsOneChainOfMissionsThatCanEnd()
    {
        // The ids have to be 0 to 29 in list order, which the unlocking rule below relies on.
        Assert.Equal(Enumerable.Range(0, 30), Missions.Campaign.Select(mission => mission.id));
        Assert.Equal([0, 1, 2], Missions.Multiplayer.Select(mission => mission.id));
        foreach (var mission in Missions.Campaign)
        {
            var (name, mode) = (mission.missionName, mission.gameMode);
            // Demanding a lower id rules out cycles: mission 5 may follow 3, but not 5 or 7. With
            // no predecessor the comparison with null is false, so the mission has to be available
            // from the start.
            Rule(mission.availableOnStart || mission.availableAfterMission?.id < mission.id, name, "nothing opens it");
            Rule(!SceneLoader.GetGameModeData(mode).pvpGameMode, name, "a match between players cannot end offline");
            Rule(Scenes.Contains(mission.sceneData.sceneName), name, "its scene is not listed");
            Rule(mission is { startEnemyCount: > 0, startEnemyTier: >= 1 and <= 4 }, name, "it needs enemies of tier 1 to 4");
            Rule(mode != PlayerSpawner.GameMode.Training || mission is { maxGameTime: > 0, pointsToWin: > 0 }, name, "it has no goal");
            // Training is not exempt here, so it needs a last wave besides its time and points.
            Rule(mode == PlayerSpawner.GameMode.CoopAssault || mission.maxWaveNum > 0, name, "it has no last wave");
        }
        AssertNoRuleIsBroken();
    }

    void CheckActor(SceneObject root, CharacterStats stats)
    {
        Rule(root.Get<RigidBody>() is { IsKinematic: true }, root, "an actor needs a kinematic body");
        // The shift binds tighter than the mask: layer 8 becomes bit 256, which is then looked for
        // in ActorMask.
        Rule(root.Get<Collider>() is not null && (Layers.ActorMask & 1 << root.Layer) != 0, root, "an actor needs a collider on the actors' layer");
        // Comparing the two answers checks both directions: a steered actor off the players' layer
        // fails, and so does any other actor on it.
        Rule((root.Layer == Layers.Player) == (root.Get<PlayerController>() is not null), root,
            "the players' layer, which alone sets off pickups, holds what a player steers and nothing else");
        Rule(root.Get<NetworkAgent>() is not null && root.Get<ComponentFinder>() is not null, root, "an actor needs its agent and finder");
        Rule(stats.maxHealth > 0, root, "an actor needs health");
        // Health equal to LethalDamage already fails; actors without an Ai and those with a
        // BaseSpawner are exempt.
        Rule(root.Get<Ai>() is null || root.Get<BaseSpawner>() is not null || stats.maxHealth < CharacterStats.LethalDamage, root,
            "it would outlive the blow that clears a beaten side");
        Rule(!stats.aimAtTransform.Exists(), root, "lock-on compares what it hits with the root");

        var hitBoxes = root.GetAllInChildren<DamageReciever>();
        // One box around the pivot is enough, but an actor without hit boxes fails. The layer rule
        // below holds for each box.
        Rule(hitBoxes.Any(box => box.Require<Collider>().Bounds.Contains(root.Transform.Position)), root, "no hit box encloses the pivot");
        foreach (var box in hitBoxes)
            Rule((Layers.HitBoxMask & 1 << box.SceneObject.Layer) != 0, box, "bullets do not see its layer");

        // False without a navigation agent and also at speed 0, so a stationary machine needs no
        // movement components.
        var moves = root.GetInChildren<NavigationAgent>() is { Speed: > 0 };
        Rule(!moves || (root.Get<NetworkTransformAgent>() is not null && root.Get<MovingMetricsHelper>() is not null), root,
            "it moves unseen");
        if (root.Get<Ai>() is { } ai) Rule(ai is { scanRadius: > 0, shootRadius: > 0, rotationSpeed: > 0 }, root, "its brain is not tuned");
    }

    void CheckShooter(Shooter shooter)
    {
        Rule(shooter is { fireRate: > 0, distance: > 0 }, shooter, "it needs a fire rate and a range");
        // With a clip of 30, a start of 30 to 499 passes. InfiniteAmmo is a marker and not an
        // amount, so it skips the range.
        Rule(shooter.startAmmo == Shooter.InfiniteAmmo || (shooter.startAmmo >= shooter.clipSize && shooter.startAmmo < 500), shooter,
            "finite ammunition lies between a clip and 499");
        // The limit itself is too fast: 119 shots a minute pass and 120 do not.
        Rule(!shooter.specialWeapon || shooter.fireRate < StreamedFireRate, shooter, "an ability this fast does nothing online");
        if (shooter is ShooterBullet gun) Rule(gun.bulletsAtOnce > 0, gun, "a shot has no projectiles");
    }
}
