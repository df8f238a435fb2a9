namespace Vexmarch.Game;

/// <summary>The experience totals at which each level ends. Levels count from 0 here and are shown from 1.</summary>
public sealed class LevelTable
{
    public const int Levels = 40;

    /// <summary>A fractional level is kept to thousandths.</summary>
    const float Resolution = 1000;

    readonly int[] ends;

    LevelTable(int[] ends) => this.ends = ends;

    public int Top => ends[^1];

    /// <summary>None when the first level would take no experience or the top would not fit.</summary>
    public static LevelTable? Build(int startExperience, float riseSpeed)
    {
        var ends = new int[Levels];
        var (amount, sum) = ((float)startExperience, 0L);
        for (var level = 0; level < Levels; level++, amount *= riseSpeed)
        {
            if (amount is not (>= 1 and <= int.MaxValue) || (sum += (long)amount) > int.MaxValue) return null;
            ends[level] = (int)sum;
        }
        return new(ends);
    }

    public int StartOf(int level) => level == 0 ? 0 : ends[level - 1];

    public int LengthOf(int level) => ends[level] - StartOf(level);

    public int LevelAt(int experience)
    {
        var level = 0;
        while (level < Levels - 1 && ends[level] <= experience)
            level++;
        return level;
    }

    public float FractionalLevelAt(int experience)
    {
        if (experience >= Top) return Levels;

        var level = LevelAt(experience);
        var progress = (float)(experience - StartOf(level)) / LengthOf(level);
        return level + MathF.Round(progress * Resolution) / Resolution;
    }

    public int ExperienceAt(float fractionalLevel)
    {
        var clamped = Maths.Clamp(fractionalLevel, 0f, Levels);
        var level = Math.Min(Maths.FloorToInt(clamped), Levels - 1);
        return Math.Min((int)((clamped - level) * LengthOf(level)), LengthOf(level)) + StartOf(level);
    }
}
