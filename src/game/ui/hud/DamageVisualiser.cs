namespace Vexmarch.Game;

/// <summary>The hit marker and the number of damage just dealt. Both are larger the more the hit counted for.</summary>
public sealed class DamageVisualiser : Component
{
    const float damageMaxShowTime = 2;

    /// <summary>Hits closer together than this add up in one number.</summary>
    const float ComboTime = 0.2f;

    public WidgetGroup canvasGroup = null!;
    public WidgetGroup crossHairDamageInd = null!;
    public Label damageText = null!;
    public SoundSource? damageAudio;

    float timeFromLastHit = damageMaxShowTime;
    float maxScaleCoeff = 1;
    int damageNow;

    public void VisualiseDamage(float damage, float coeff)
    {
        damageNow = (int)damage + (timeFromLastHit < ComboTime ? damageNow : 0);
        damageText.Text = damageNow.ToString();
        maxScaleCoeff = MathF.Sqrt(MathF.Max(coeff, 0));
        crossHairDamageInd.Widget.Scale = maxScaleCoeff;
        timeFromLastHit = 0;
        Show(1);
        if (SettingsManager.enableSounds && damageAudio.Exists() && !damageAudio.IsPlaying) damageAudio.Play();
    }

    protected override void OnEnable()
    {
        CharacterStats.OnDamageReceived += VisualiseDamage;
        timeFromLastHit = damageMaxShowTime;
        Show(0);
    }

    protected override void OnDisable() => CharacterStats.OnDamageReceived -= VisualiseDamage;

    protected override void OnFrame()
    {
        if (timeFromLastHit >= damageMaxShowTime) return;
        timeFromLastHit += Time.Delta;
        Show(1 - timeFromLastHit / damageMaxShowTime);
    }

    // The marker fades over the first half of the time and the number over the second.
    void Show(float left)
    {
        canvasGroup.Alpha = left * 2;
        crossHairDamageInd.Alpha = left * 2 - 1;
        damageText.Widget.Scale = maxScaleCoeff * (left + 1) / 2;
    }
}
