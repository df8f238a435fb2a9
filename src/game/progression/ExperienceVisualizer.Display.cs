namespace Vexmarch.Game;

public sealed partial class ExperienceVisualizer
{
    const float effectMaxShowTime = 2;

    /// <summary>Enough for two counts and a stroke between them.</summary>
    const int TextRoom = 32;

    /// <summary>By level index.</summary>
    public Texture[] rankSprites = [];
    public Image? rankImage1, rankImage2;
    public Slider? expSlider;
    public Label? xpText, levelText1, levelText2;

    /// <summary>Its parent is the gain pop-up, and carries the animator.</summary>
    public Label? expBonusText;

    /// <summary>What the bar's first image flashes to at a gain.</summary>
    public Colour flashEfectColor = Colour.White;

    SceneObject? expEffectObject;
    Image? sliderImage;
    Colour startSliderColor;
    float effectShowTime;
    int bonusAccumulated;

    /// <summary>The level and experience that the texts show.</summary>
    (int Level, int Experience)? shownTexts;

    /// <summary>Made with the bar, which every gain flashes again.</summary>
    readonly Steps expEffect;

    public ExperienceVisualizer() => expEffect = new(this, FlashGain);

    void PrepareWidgets()
    {
        xpText.Live()?.MakeRoom(TextRoom);
        levelText1.Live()?.MakeRoom(TextRoom);
        levelText2.Live()?.MakeRoom(TextRoom);
        expBonusText.Live()?.MakeRoom(TextRoom);
        expEffectObject = expBonusText.Live()?.Transform.Parent.Live()?.SceneObject;
        expEffectObject.Live()?.Active = false;
        sliderImage = expSlider.Live()?.GetInChildren<Image>();
        if (sliderImage.Exists()) startSliderColor = sliderImage.Colour;
    }

    void UpdateVisualisation(int bonus)
    {
        var (start, length) = (Table.StartOf(currentLevel), Table.LengthOf(currentLevel));
        currentExperince = Math.Min(CurrencyExpManager.GetExperienceCount(), Table.Top);
        if (shownTexts != (currentLevel, currentExperince))
        {
            // A gain is shown twice over, as it is stored and as it is counted, and the second time changes no text.
            shownTexts = (currentLevel, currentExperince);
            Span<char> text = stackalloc char[TextRoom];
            text.TryWrite($"{currentLevel + 1}", out var written);
            levelText1.Live()?.Write(text[..written]);
            levelText2.Live()?.Write(text[..written]);
            text.TryWrite($"{currentExperince - start}/{length}", out written);
            xpText.Live()?.Write(text[..written]);
        }
        rankImage1.Live()?.Picture = GetLevelSprite(currentLevel);
        rankImage2.Live()?.Picture = GetLevelSprite(currentLevel);
        if (expSlider.Exists()) (expSlider.Min, expSlider.Max, expSlider.Value) = (start, start + length, currentExperince);
        if (bonus > 0) ShowGain(bonus);
    }

    /// <summary>Gains that follow each other closely add up in one pop-up.</summary>
    void ShowGain(int bonus)
    {
        if (!expBonusText.Exists() || !expEffectObject.Exists()) return;

        var running = expEffect.IsRunning;
        bonusAccumulated = running ? bonusAccumulated + bonus : bonus;
        Span<char> text = stackalloc char[TextRoom];
        text.TryWrite($"+{bonusAccumulated}", out var written);
        expBonusText.Write(text[..written]);
        effectShowTime = 0;
        if (!running) expEffect.Start();
        expEffectObject.Get<Animator>()?.Play("PopUpSh");
    }

    /// <summary>A gain during the flash starts its time over, and the pop-up stays up.</summary>
    Wait? FlashGain()
    {
        if (effectShowTime < effectMaxShowTime)
        {
            if (effectShowTime == 0) expEffectObject.Live()?.Active = true;
            effectShowTime += Time.Delta;
            sliderImage.Live()?.Colour = Colour.Lerp(flashEfectColor, startSliderColor, effectShowTime / effectMaxShowTime);
            return Wait.Frame;
        }
        expEffectObject.Live()?.Active = false;
        return null;
    }
}
