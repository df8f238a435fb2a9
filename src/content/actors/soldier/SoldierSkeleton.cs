namespace Vexmarch.Content;

/// <summary>
/// The joints that every soldier shares. He rests with his elbows bent square, and a hand's joint is the middle of its fist.
/// </summary>
public static class SoldierSkeleton
{
    public const float Height = 1.9f;

    /// <summary>The height of the actor's pivot, about which the aim turns.</summary>
    public const float PivotHeight = 1.15f;
    public const float AnkleHeight = 0.11f;

    public static Skeleton Bones { get; } = new(
        Joint.Root("Hips", 1),
        Joint.One("Spine", "Hips", 0, 1.1f, 0),
        Joint.One("Chest", "Spine", 0, 1.27f, 0),
        Joint.One("Head", "Chest", 0, 1.6f, 0.01f),
        Joint.Pair("UpperArm", "Chest", 0.25f, 1.48f, 0),
        Joint.Pair("Forearm", "UpperArm", 0.25f, 1.17f, 0),
        Joint.Pair("Hand", "Forearm", 0.25f, 1.17f, 0.34f),
        Joint.Pair("Thigh", "Hips", 0.115f, 0.96f, 0),
        Joint.Pair("Shin", "Thigh", 0.115f, 0.535f, 0.02f),
        Joint.Pair("Foot", "Shin", 0.115f, AnkleHeight, 0));

    public static string[] Arms { get; } = ["UpperArmR", "ForearmR", "HandR", "UpperArmL", "ForearmL", "HandL"];

    public static string[] UpperBody { get; } = ["Chest", "Head", .. Arms];
}
