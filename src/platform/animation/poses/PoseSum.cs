namespace Vexmarch.Platform;

/// <summary>The weighted sum of what one layer's clips ask of one bone. Weight that no clip claims stays with the layers below.</summary>
struct PoseSum
{
    Vector3 shift;
    Quaternion turn;
    float scale;
    float total;

    public void Add(in BonePose pose, float weight)
    {
        shift += pose.Shift * weight;
        turn += Quaternion.Multiply(pose.Turn, Quaternion.Dot(turn, pose.Turn) < 0 ? -weight : weight);
        scale += pose.Scale * weight;
        total += weight;
    }

    public readonly void LayOver(ref BonePose below, float layerWeight, bool additive)
    {
        const float Nothing = 1e-5f;
        if (total < Nothing) return;
        var pose = new BonePose(shift / total, Quaternion.Normalize(turn), scale / total);
        if (additive) pose = new BonePose(below.Shift + pose.Shift, below.Turn * pose.Turn, below.Scale * pose.Scale);
        var weight = total * layerWeight;
        below = weight > 1 - Nothing ? pose : BonePose.Blend(below, pose, weight);
    }
}
