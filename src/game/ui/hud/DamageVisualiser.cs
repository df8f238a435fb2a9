namespace Vexmarch.Game;

/// <summary>The hit marker and the number of damage just dealt. Both are larger the more the hit counted for.</summary>
public sealed class DamageVisualiser : Component
{
    const float damageMaxShowTime = 2;
    const float startScale = 1;

    /// <summary>Hits closer together than this add up in one number.</summary>
    const float ComboTime = 0.2f;

    public WidgetGroup canvasGroup = null!;
    public WidgetGroup crossHairDamageInd = null!;
    public Label damageText = null!;
    public SoundSource? damageAudio;

    float scaleCoeff;
    float maxScaleCoeff = 1;
    float damageShowTime;
    float timeFromLastHit;
    int damageNow;

    /// <summary>Made with the marker, which every hit that the player deals shows again.</summary>
    readonly Steps visualisation;

    public DamageVisualiser() => visualisation = new(this, Visualise);

    public void VisualiseDamage(float damage, float coeff)
    {
        var damageInt = (int)damage;
        maxScaleCoeff = MathF.Sqrt(MathF.Max(coeff, 0));

        // The marker takes the number's size as it stands, so a quick run of hits swells it.
        crossHairDamageInd.Widget.Scale = startScale * scaleCoeff;
        if (visualisation.IsRunning)
        {
            damageNow = timeFromLastHit < ComboTime ? damageNow + damageInt : damageInt;
            damageText.Text = damageNow.ToString();
            timeFromLastHit = damageShowTime = 0;
        }
        else
        {
            damageNow = damageInt;
            damageText.Text = damageNow.ToString();
            damageShowTime = timeFromLastHit = 0;
            visualisation.Start();
        }
        if (SettingsManager.enableSounds && damageAudio.Exists() && !damageAudio.IsPlaying) damageAudio.Play();
    }

    protected override void OnEnable()
    {
        CharacterStats.OnDamageReceived += VisualiseDamage;
        canvasGroup.Alpha = crossHairDamageInd.Alpha = 0;
    }

    protected override void OnDisable()
    {
        visualisation.Stop();
        CharacterStats.OnDamageReceived -= VisualiseDamage;
        canvasGroup.Alpha = crossHairDamageInd.Alpha = 0;
    }

    // The marker fades over the first second and the number over the second, shrinking to half its size meanwhile.
    Wait? Visualise()
    {
        if (damageShowTime < damageMaxShowTime)
        {
            var left = 1 - damageShowTime / damageMaxShowTime;
            canvasGroup.Alpha = Maths.Clamp01(left * 2);
            crossHairDamageInd.Alpha = Maths.Clamp01(left * 2 - 1);
            scaleCoeff = maxScaleCoeff * (left * 0.5f + 0.5f);
            damageText.Widget.Scale = startScale * scaleCoeff;
            damageShowTime += Time.Delta;
            timeFromLastHit += Time.Delta;
            return Wait.Frame;
        }
        canvasGroup.Alpha = crossHairDamageInd.Alpha = 0;
        return null;
    }
}
