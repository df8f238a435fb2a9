/*
 * Animates a four-legged monster entirely in code: each clip is a function that poses the skeleton
 * for a phase t from 0 to 1. Hound and Ape supply joints and gait numbers, and the same clip
 * methods serve both by scaling some reaches with the rig's own heights. Alive blends idling into
 * running by "Speed" and breaks off for attacks and roars, with flinches layered on top; Dying
 * picks one of two falls. Both graphs are built on first use and then kept, so whoever uses the
 * same gait shares them.
 */
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>How the monsters run, strike, roar and die. It fits any four-legged skeleton with these bone names.</summary>
sealed class BeastGait(Skeleton rig, float stride, float planted, float hindLag)
{
    /// <summary>
    /// Equals the number of motions under "ActionType" in the Roar state, so a new roar has to be
    /// counted here too.
    /// </summary>
    public const int Roars = 2;

    /// <summary>
    /// Serves twice: as the speed at which the blend is wholly Run, and as the speed above which a
    /// roar is cut short, so that the beast doesn't slide along while it roars.
    /// </summary>
    const float TrotSpeed = 2.5f;

    /// <summary>Low and long, built for the gallop.</summary>
    public static BeastGait Hound { get; } = new(new(
        Joint.Root("Body", 0.85f, -0.35f),
        Joint.One("Chest", "Body", 0, 0.92f, 0.2f),
        Joint.One("Head", "Chest", 0, 1.02f, 0.72f),
        Joint.One("Jaw", "Head", 0, 0.94f, 0.86f),
        Joint.One("Tail", "Body", 0, 0.9f, -0.62f),
        Joint.Pair("Arm", "Chest", 0.28f, 0.86f, 0.4f),
        Joint.Pair("Forearm", "Arm", 0.37f, 0.48f, 0.16f),
        Joint.Pair("Paw", "Forearm", 0.34f, 0.09f, 0.5f),
        Joint.Pair("Thigh", "Body", 0.22f, 0.84f, -0.42f),
        Joint.Pair("Shin", "Thigh", 0.33f, 0.52f, -0.1f),
        Joint.Pair("Foot", "Shin", 0.31f, 0.09f, -0.5f)), stride: 2.9f, planted: 0.3f, hindLag: 0.12f);

    /// <summary>All shoulders; it lopes on its knuckles.</summary>
    public static BeastGait Ape { get; } = new(new(
        Joint.Root("Body", 1, -0.4f),
        Joint.One("Chest", "Body", 0, 1.3f, -0.1f),
        Joint.One("Head", "Chest", 0, 1.62f, 0.5f),
        Joint.One("Jaw", "Head", 0, 1.5f, 0.6f),
        Joint.One("Tail", "Body", 0, 1, -0.65f),
        Joint.Pair("Arm", "Chest", 0.58f, 1.62f, 0.2f),
        Joint.Pair("Forearm", "Arm", 0.86f, 0.98f, -0.05f),
        Joint.Pair("Paw", "Forearm", 0.72f, 0.22f, 0.5f),
        Joint.Pair("Thigh", "Body", 0.27f, 0.95f, -0.42f),
        Joint.Pair("Shin", "Thigh", 0.4f, 0.56f, -0.08f),
        Joint.Pair("Foot", "Shin", 0.36f, 0.1f, -0.48f)), stride: 2.3f, planted: 0.42f, hindLag: 0.5f);

    public Skeleton Rig => rig;

    /// <summary>
    /// An attack can break in from any state, but a roar starts only from Move. Attack and Roar
    /// return to Move at 0.9 and 0.85 of their length, while their last easing is still under way,
    /// and the transition blends away the rest.
    /// </summary>
    public AnimationGraph Alive => field ??= new(
        ["Speed", "Attack", "AttackType", "ActionTrigger", "ActionType", "Hit"],
        new(
            "Body",
            [
                new("Move", new LineBlend("Speed", (0, Idle()), (TrotSpeed, Run()))) { PacedBy = "Speed" },
                new("Attack", new MotionChoice("AttackType", Swipe("R", 1), Swipe("L", -1), Pounce()))
                {
                    Behaviours = [new RandomAttackStateMachime()],
                },
                new("Roar", new MotionChoice("ActionType", Roar(), Shake())),
            ],
            new(Transition.Anywhere, "Attack", 0.06f) { Trigger = "Attack" },
            new("Move", "Roar") { Trigger = "ActionTrigger" },
            new("Attack", "Move") { After = 0.9f },
            new("Roar", "Move", 0.2f) { After = 0.85f },
            new("Roar", "Move", 0.2f) { When = animator => animator.Read("Speed") > TrotSpeed }),
        Reactions.Jolts(rig.Clip(0.4f, false, (s, t) => s.Turn("Chest", 0, 10 * Reactions.Snap(t), 8 * Reactions.Snap(t))
            .Turn("Head", -25 * Reactions.Snap(t), 20 * Reactions.Snap(t)).Turn("Jaw", 25 * Reactions.Snap(t)))));

    /// <summary>It rears, and keels over to one side or the other.</summary>
    public AnimationGraph Dying => field ??= new(["ActionType"], new AnimationLayer("Body",
        [new("Die", new MotionChoice("ActionType", Keel(1), Keel(-1)))
        {
            // The count has to match the two Keel motions above.
            Behaviours = [new RandomActionStateMachine { actionsCount = 2 }],
        }]));

    /// <summary>
    /// Pins all four feet to their resting places, so that the legs bend to follow whatever the
    /// body does. A clip that moves a paw must place it after this call, or the paw would be put
    /// back.
    /// </summary>
    static Stance Stand(Stance s) => s.Place("PawR", default).Place("PawL", default).Place("FootR", default).Place("FootL", default);

    /// <summary>
    /// The wave counts are whole numbers, so the loop's end meets its start without a jump.
    /// </summary>
    AnimationClip Idle() => rig.Clip(1.8f, true, (s, t) => Stand(s
        .Shift("Body", 0, -0.03f + 0.015f * Wave(t), 0)
        .Turn("Chest", 2 * Wave(t, 1, 0.2f))
        .Turn("Head", 4 * Wave(t, 1, 0.4f), 8 * Wave(t))
        .Turn("Jaw", 9 + 6 * Wave(t, 2))
        .Turn("Tail", 0, 16 * Wave(t))));

    AnimationClip Run() => rig.Clip(0.5f, true, (s, t) =>
    {
        var ground = Vector3.Forward * stride;
        s.Shift("Body", 0, -0.08f + 0.06f * Wave(t, 1, 0.35f), 0).Turn("Body", 6 * Wave(t, 1, 0.1f), 0, 3 * Wave(t));
        s.Turn("Chest", -8 * Wave(t, 1, 0.05f)).Turn("Head", 6 + 5 * Wave(t, 1, 0.3f)).Turn("Jaw", 18 + 8 * Wave(t));
        s.Turn("Tail", 14 * Wave(t, 1, 0.6f), 8 * Wave(t));
        // The lag holds the left foot of each pair behind the right, and the hind pair runs half a
        // cycle from the fore pair. The Ape's lag of 0.5 therefore brings diagonal feet down
        // together, while the Hound's 0.12 lands each pair almost at once, as in a gallop.
        s.Step("PawR", t, ground, 0.3f, planted).Step("PawL", t - hindLag, ground, 0.3f, planted);
        s.Step("FootR", t + 0.5f, ground, 0.26f, planted).Step("FootL", t + 0.5f - hindLag, ground, 0.26f, planted);
    }, stride, Reactions.TwoFootfalls);

    AnimationClip Swipe(string side, int sign) => rig.Clip(0.75f, false, (s, t) =>
    {
        // The wind-up peaks at 0.28 and is gone by 0.42, just as the blow reaches full strength,
        // about 0.32 seconds into the clip. The blow holds until 0.6, and both are 0 at either
        // end.
        var (wind, blow) = (Ease(t, (0, 0), (0.28f, 1), (0.42f, 0)), Ease(t, (0.28f, 0), (0.42f, 1), (0.6f, 1), (1, 0)));
        s.Shift("Body", 0, -0.04f, 0.28f * blow - 0.1f * wind).Turn("Body", -12 * wind);
        s.Turn("Chest", -8 * wind, sign * (22 * wind - 26 * blow), sign * 12 * wind).Turn("Head", 10 * wind)
            .Turn("Jaw", 38 * (wind + blow));
        // Shoulder height scales the swing to the beast: at full wind-up the Hound's paw rises 1.5
        // * 0.86 = 1.29, the Ape's 2.43.
        var reach = rig["Arm"].Y;
        Stand(s).Place("Paw" + side, new Vector3(sign * (0.55f * wind - 0.6f * blow), 1.5f * wind + 0.55f * blow, 0.75f * blow) * reach,
            -70 * wind);
    });

    AnimationClip Pounce() => rig.Clip(0.8f, false, (s, t) =>
    {
        var (rear, blow) = (Ease(t, (0, 0), (0.28f, 1), (0.42f, 0)), Ease(t, (0.28f, 0), (0.42f, 1), (0.6f, 1), (1, 0)));
        s.Shift("Body", 0, -0.1f * blow, 0.38f * blow - 0.1f * rear).Turn("Body", 6 * blow - 32 * rear);
        s.Turn("Chest", 6 * blow).Turn("Head", 14 * rear - 8 * blow).Turn("Jaw", 48 * rear + 6 * blow);
        // Both paws share one offset, so they rise and land together. Only the lift scales with
        // shoulder height; the forward reach is 0.6 for either beast.
        var paws = new Vector3(0, 1.7f * rear * rig["Arm"].Y, 0.6f * blow);
        Stand(s).Place("PawR", paws, -60 * rear).Place("PawL", paws, -60 * rear);
    });

    AnimationClip Roar() => rig.Clip(1.1f, false, (s, t) =>
    {
        // Multiplying the head's quick wave by this envelope lets the shaking grow and fade with
        // the rearing.
        var rear = Ease(t, (0, 0), (0.25f, 1), (0.75f, 1), (1, 0));
        Stand(s.Turn("Body", -7 * rear).Turn("Head", -32 * rear, 7 * Wave(t, 5) * rear).Turn("Jaw", 48 * rear).Turn("Tail", 25 * rear));
    });

    AnimationClip Shake() => rig.Clip(1, false, (s, t) =>
    {
        // The sine is 0 at both ends and 1 in the middle, so the shake starts and stops gently.
        var shake = Wave(t, 4) * MathF.Sin(t * MathF.PI);
        Stand(s.Turn("Chest", 0, 0, 12 * shake).Turn("Head", 10, 0, 26 * shake).Turn("Jaw", 22).Turn("Tail", 0, -30 * shake));
    });

    AnimationClip Keel(int sign) => rig.Clip(1, false, (s, t) =>
    {
        // The fall overlaps the end of the rearing, lands at 0.6, bounces back to 0.92 and settles
        // at 1. It must end at 1, or the carcass would rise again.
        var (rear, fall) = (Ease(t, (0, 0), (0.2f, 1), (0.55f, 0)), Ease(t, (0.15f, 0), (0.6f, 1), (0.72f, 0.92f), (0.85f, 1)));
        // Brings the body down to a height of 0.38 whatever the rig: the Hound sinks by 0.47, the
        // Ape by 0.62. The feet aren't pinned here, so the legs go over with the body.
        s.Shift("Body", sign * 0.2f * fall, (0.38f - rig["Body"].Y) * fall, 0).Turn("Body", -18 * rear, 0, -sign * 82 * fall);
        s.Turn("Head", 20 * fall - 30 * rear, sign * 15 * fall).Turn("Jaw", 40 * rear + 22 * fall).Turn("Tail", -20 * fall);
        s.TurnBoth("Arm", -35 * rear - 15 * fall, 0, -18 * fall).TurnBoth("Forearm", -25 * fall)
            .TurnBoth("Thigh", 25 * fall, 0, -12 * fall);
    });
}
