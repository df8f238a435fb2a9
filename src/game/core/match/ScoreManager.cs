namespace Vexmarch.Game;

/// <summary>The local player's score in the running match, kept scrambled in memory.</summary>
public sealed class ScoreManager : Component
{
    const string Prefix = "scr:";

    /// <summary>Enough for any score.</summary>
    const int ScoreRoom = 16;

    /// <summary>A plain copy of the total, for those who read it every frame. Rewards use <see cref="GetScore"/>.</summary>
    public static int score;

    static ScoreManager? _instance;

    string scoreStringEncrypted = "";
    Label? scoreText;

    public static ScoreManager instance => Singleton.OnDemand(ref _instance, persistent: false);

    public static void Initialise() => instance.FindElements();

    public static void ChangeScore(int count) => instance.Store(GetScore() + count);

    /// <summary>The digits of the scrambled text, read together as one number; 0 when they do not make a whole number.</summary>
    public static int GetScore() => B64X.Decode(instance.scoreStringEncrypted, static text =>
    {
        var digits = text.Length <= 64 ? stackalloc byte[64] : new byte[text.Length];
        var count = 0;
        foreach (var letter in text)
        {
            if (char.IsAsciiDigit((char)letter)) digits[count++] = letter;
        }
        return int.TryParse(digits[..count], out var score) ? score : 0;
    });

    public void FindElements()
    {
        scoreText = Scenes.FindByName("MainScoreText")?.Get<Label>();
        scoreText.Live()?.MakeRoom(ScoreRoom);
        InstanceResetScore();
    }

    public void InstanceResetScore() => Store(0);

    public void VisualiseScore(int total)
    {
        Span<char> text = stackalloc char[ScoreRoom];
        total.TryFormat(text, out var written);
        scoreText.Live()?.Write(text[..written]);
    }

    void Store(int total)
    {
        score = total;
        scoreStringEncrypted = B64X.Encode(Prefix + total);
        VisualiseScore(total);
    }
}
