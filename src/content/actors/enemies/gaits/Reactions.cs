namespace Vexmarch.Content;

/// <summary>What the enemies' animation graphs have in common.</summary>
static class Reactions
{
    public static ClipEvent[] TwoFootfalls => [new(0.02f, "Step"), new(0.52f, "Step")];

    /// <summary>Jumps to 1 and eases back.</summary>
    public static float Snap(float phase) => Stance.Ease(phase, (0, 0), (0.15f, 1), (1, 0));

    /// <summary>A layer that adds a flinch on "Hit" and a kick on "Attack" to whatever else plays.</summary>
    public static AnimationLayer Jolts(Motion hit, Motion? recoil = null) => new(
        "Jolts",
        [new("Calm"), new("Hit", hit), new("Recoil", recoil)],
        [
            new(Transition.Anywhere, "Hit", 0.02f) { Trigger = "Hit" },
            new("Hit", "Calm") { After = 1 },
            .. recoil is null ? (Transition[])[] : [new("Calm", "Recoil", 0.01f) { Trigger = "Attack" },
                new("Recoil", "Calm", 0.01f) { After = 1 }],
        ])
    { Additive = true };
}
