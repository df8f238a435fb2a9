/*
 * Checks how an Ai brain picks, tracks and approaches targets, and how drones get their places in
 * a formation. The constructor builds the battlefield anew for each test case, because xUnit
 * creates an instance per case. Most tests place dummies, add a turret or trooper, let the host
 * run for some simulated time and then read the brain's target, the agent's state or the dummies'
 * health. Dummies from AddDummy are on team 0, while Spawn without a team gives the side that the
 * turret is on too.
 */
using static Vexmarch.Content.Tests.Battlefield;

namespace Vexmarch.Content.Tests;

public sealed class BrainTests : HostedTest
{
    public BrainTests()
        : base(GameContent.Install(new() { Seed = 1 })) => Build();

    /// <summary>
    /// The turret stands at x 0, z 0, so the enemies are 20 and 30 away. A priority of 2 must
    /// outweigh the 10 extra units, and invisibility must rule the near one out altogether.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    public void TheNearestVisibleEnemyByWeightedDistanceIsChosen(float farPriority, bool nearIsInvisible, bool choosesFar)
    {
        var (near, far) = (AddDummy(new(0, 0, 20)), AddDummy(new(0, 0, -30)));
        // One of the turret's own side, only 2 away, would win on distance alone if sides were not
        // told apart.
        Spawn(Templates.Get("Dummy"), new(2, 0, 0));
        far.MySearchableCharacter!.targetPriority = farPriority;
        near.MySearchableCharacter!.IsInvisible = nearIsInvisible;
        var brain = AddTurret();

        Host.Run(2);
        Assert.Equal((choosesFar ? far : near).Transform, brain.Target);
    }

    /// <summary>
    /// The hidden dummy is 38 away behind the wall, the open one 45 away in plain view. The plain
    /// brain goes by distance and takes the hidden one; the advanced brain accepts the longer
    /// distance for a clear view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnAdvancedBrainPrefersWhatItCanSee(bool advanced)
    {
        var (hidden, open) = (AddDummy(new(0, 0, -38)), AddDummy(new(0, 0, 45)));
        var brain = AddTurret(brain => brain.advancedAi = advanced);

        Host.Run(3);
        Assert.Equal((advanced ? open : hidden).Transform, brain.Target);
        // The wall must stop harm in both cases, even though the hidden dummy is inside the
        // shootRadius of 60.
        Assert.Equal(DummyHealth, hidden.currentHealth);
    }

    [Fact]
    public void ARunnerIsLedAndAPauseSpoilsNothing()
    {
        const float Pace = 4, MortarLead = 1.5f;
        var runner = AddDummy(new(-10, 0, 20)).Transform;
        var brain = AddTurret(brain => brain.isMortar = true);
        for (var frame = 0; frame < 240; frame++)
        {
            // The runner is moved through its transform, one frame's distance before each step, so
            // its speed is a steady 4 units a second.
            runner.Position += Vector3.Right * Pace * Platform.Host.FrameTime;
            Host.Step();
        }
        // While time stands still the runner does not move, so a speed worked out by dividing by
        // the frame's time would become 0/0. The lead found before the pause must survive it.
        Time.Scale = 0;
        Host.Run(0.2f);

        // The lead is 4 * 1.5 = 6 units, so a runner at x 3 must be aimed at near x 9.
        Assert.Equal(runner.Position.X + Pace * MortarLead, brain.TargetPositionCorrected.X, 0.05f);
        Assert.True(brain.Require<ComponentFinder>().factLookAt!.Position.IsAllFinite);
    }

    [Fact]
    public void AHackedBotTurnsOnItsOwnSideForAWhile()
    {
        // The hacker is the turret's enemy on team 0; the comrade shares the turret's side. They
        // stand equally far off, so distance does not decide between them.
        var (hacker, comrade) = (AddDummy(new(0, 0, 10)), Spawn(Templates.Get("Dummy"), new(0, 0, -10)));
        var brain = AddTurret();
        Host.Run(0.2f);
        brain.Hack(hackerId: 0, hackDuration: 6);

        // While the hack lasts the comrade must be hit and the hacker spared. Full health here
        // also means that no shot landed in the 0.2 seconds before the hack. Afterwards the turret
        // must return to its old enemy.
        Assert.True(Host.RunUntil(() => comrade.currentHealth < DummyHealth, seconds: 6));
        Assert.Equal(DummyHealth, hacker.currentHealth);
        Assert.True(Host.RunUntil(() => hacker.currentHealth < DummyHealth, seconds: 12));
    }

    /// <summary>
    /// One start is close and the other far, so the trooper has to end between minRadius and
    /// stopRadius from either side, and come to rest there.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(50)]
    public void ARiflemanKeepsToHisRange(float startDistance)
    {
        var target = AddDummy(Vector3.Zero).Transform;
        var brain = Spawn(Troopers.Trooper, new(0, 0, startDistance)).Require<Ai>();

        Host.Run(20);
        Assert.InRange(Vector3.Distance(brain.Transform.Position, target.Position), brain.minRadius, brain.stopRadius);
        Assert.True(brain.Require<NavigationAgent>().Stopped);
    }

    [Theory]
    [InlineData("Trooper")]
    [InlineData("Colossus")]
    [InlineData("Marksman")]
    public void ABotThatKeepsItsDistanceSeeksAHiddenTargetRoundItAndNeverCloser(string template)
    {
        // The wall hides the dummy, so the bot weaves to find a way round; nearer than its min radius it backs off.
        var target = AddDummy(new(0, 0, -38)).MySearchableCharacter!;
        var brain = Spawn(Templates.Get(template), new(0, 0, -26)).Require<Ai>();
        var agent = brain.Require<NavigationAgent>();
        // Distance is measured to the near face of the target, by taking off half its depth, and
        // not to its centre.
        float Distance() => Vector3.Distance(brain.Transform.Position, target.scTransform.Position) - target.scBounds.Size.Z / 2;
        var nearest = float.MaxValue;
        // RunUntil polls this condition, and each poll also records the closest approach, so the
        // whole walk is watched and not just its end.
        bool Halted()
        {
            nearest = MathF.Min(nearest, Distance());
            return agent.Stopped;
        }

        Host.Run(1);
        // The bot must first be outside its min radius and moving. If it were still halted, the
        // next wait would end at once without any search.
        Assert.True(Host.RunUntil(() => Distance() > brain.minRadius && !agent.Stopped, seconds: 10));
        // The closest approach counts only from here, after the bot has had its chance to back off
        // from the start.
        nearest = float.MaxValue;
        Assert.True(Host.RunUntil(Halted, seconds: 60), "never found a way round to its target");
        Assert.True(nearest >= brain.minRadius, $"came within {nearest:F2} of a target that it keeps {brain.minRadius} from");
        Assert.InRange(Distance(), brain.minRadius, brain.stopRadius);
    }

    /// <summary>
    /// The dummy is 0.2 from the turret's axis, less than its hit box radius of 0.34, which is what
    /// puts the eye inside.
    /// </summary>
    [Fact]
    public void ABotPressedIntoItsTargetStillSeesIt()
    {
        // The turret's eye stands inside the dummy's body, where a ray meets nothing of it.
        var target = AddDummy(new(0, 0, 0.2f));
        var brain = AddTurret();

        Host.Run(2);
        Assert.Equal(target.Transform, brain.Target);
        Assert.True(brain.CalculateDirection);
    }

    /// <summary>
    /// With the body at z 20 the sight point falls at 18.5 or 21.5, well outside the hit box radius
    /// of 0.34.
    /// </summary>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(1.5f)]
    public void ATargetIsSeenThoughItsSightPointStandsBeforeOrBehindItsBody(float offset)
    {
        // Aimed at a point before the body, the ray passes it and meets the body beyond; aimed behind, it meets the body first.
        var target = AddDummy(new(0, 0, 20));
        target.MySearchableCharacter!.visCheckTransform = target.SceneObject.AddChild("Sight", new(0, 0, offset)).Transform;
        var brain = AddTurret();

        Host.Run(2);
        Assert.Equal(target.Transform, brain.Target);
        Assert.True(brain.CalculateDirection);
    }

    [Fact]
    public void DronesHoldOneSlotEachAndMoveUp()
    {
        var owner = new SceneObject("Owner");
        DronePositionHelper[] slots =
            [owner.AddChild("First").Add<DronePositionHelper>(), owner.AddChild("Second").Add<DronePositionHelper>()];
        var formation = owner.Add(new DroneFormationHelper { dronePositionHelpersFront = slots });
        var (a, b, c) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        string? Ask(SceneObject drone) => formation.GetFormationPosition(drone.Transform, rearPosition: false)?.SceneObject.Name;

        // Asking claims a slot, so the order matters. A and B fill both front slots, C gets null,
        // and B, asking again, keeps Second instead of taking another.
        Assert.Equal<IEnumerable<string?>>(["First", "Second", null, "Second"], [Ask(a), Ask(b), Ask(c), Ask(b)]);
        a.Destroy();
        Host.Step();
        // B asks first and moves up into the slot that A freed, which leaves Second for C.
        Assert.Equal<IEnumerable<string?>>(["First", "Second"], [Ask(b), Ask(c)]);
    }

    [Fact]
    public void AHealerHangsBackBehindItsSoldier()
    {
        var soldier = Spawn(Classes.All[0].Template, Vector3.Zero, team: 0);
        Host.Step();
        var formation = soldier.Require<ComponentFinder>().droneFormationHelper!;
        var (healer, fighter) = (new SceneObject("Healer"), new SceneObject("Fighter"));
        var behind = formation.GetFormationPosition(healer.Transform, rearPosition: true)!;
        var ahead = formation.GetFormationPosition(fighter.Transform, rearPosition: false)!;

        // The dot product with the soldier's forward is the signed distance ahead of him: below -1
        // is more than a unit behind, above 1 more than a unit in front.
        Assert.True(Vector3.Dot(behind.Position - soldier.Transform.Position, soldier.Transform.Forward) < -1);
        Assert.True(Vector3.Dot(ahead.Position - soldier.Transform.Position, soldier.Transform.Forward) > 1);
    }

    [Fact]
    public void ABrainThatNoAgentStreamsThinksForItselfAndTakesOnAnySide()
    {
        var target = AddDummy(new(0, 0, 20));
        var brain = AddTurret();
        // The agent is taken off right after the spawn, before the host runs, so the target found
        // below is the brain's own choice.
        brain.Require<NetworkAgent>().Remove();

        Host.Run(3);
        Assert.Equal(target.Transform, brain.Target);
    }

    /// <summary>A gun on a post, whose brain each build makes anew as every template must, tuned as asked.</summary>
    static Ai AddTurret(Action<Ai>? tune = null)
    {
        var turret = new Template("Test turret", root =>
        {
            var actor = new ActorBuilder(root, new() { maxHealth = 100 }, radius: 0.5f, height: 2);
            var gun = new GunTuning { Damage = 10, FireRate = 100, Projectile = Projectiles.HostileTracer };
            actor.AddWeaponPlatform(split: true).AddMuzzle(gun, Vector3.Forward);
            var brain = new Ai { scanRadius = 100, shootRadius = 60, rotationSpeed = 360, angelToShoot = 1 };
            // Tuning happens inside the build callback, before the brain is handed to the actor,
            // so each build gets a fresh brain with the same changes.
            tune?.Invoke(brain);
            actor.AddBrain(brain);
        });
        Templates.Register(turret);
        return Spawn(turret, Vector3.Up).Require<Ai>();
    }
}
