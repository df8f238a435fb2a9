namespace Vexmarch.Platform;

/// <summary>A function drawn through keys in ascending time: straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Value;
    }
}
