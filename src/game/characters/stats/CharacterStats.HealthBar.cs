namespace Vexmarch.Game;

public sealed partial class CharacterStats
{
    /// <summary>The bar that shows this actor's health: over its head, or on the screen for the player and for bases.</summary>
    public HealthSlider? HealthSlider { get; private set; }

    bool IsBase => searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base;

    bool IsAlly => networkAgent.TeamId == PlayerSpawner.TeamId;

    bool IsMine => networkAgent.PlayerId == PlayerSpawner.PlayerId;

    public void GetHealthSlider()
    {
        DropHealthSlider();
        if (IsBase)
            HealthSlider = TakeBaseSlider();
        else if (networkAgent.LocalControl && IsPiloted)
            HealthSlider = ObjectFinder.GetHealthSlider();
        else if (healthBarPrefab is not null && !ObjectFinder.GetDemoMode())
            HealthSlider = CreateHoverSlider(healthBarPrefab);
        UpdateHealthSliders(false);
    }

    public void UpdateHealthSliders(bool show) => HealthSlider.Live()?.SetValue(show, currentHealth, maxHealth);

    /// <summary>The local player changed sides: bars take new colours, and the two bases trade places on the screen.</summary>
    public void ReInitializeHealthSlider()
    {
        if (IsBase)
            GetHealthSlider();
        else
            HealthSlider.Live()?.UpdateProps(isPlayer, IsAlly, IsMine);
    }

    void DropHealthSlider()
    {
        HealthSlider.Live()?.DestroyHealthSlider();
        HealthSlider = null;
    }

    HealthSlider? TakeBaseSlider()
    {
        var slider = IsAlly ? ObjectFinder.GetAllyHealthSlidery() : ObjectFinder.GetEnemyBaseHealthSlider();
        if (!slider.Exists()) return null;

        LocalisationManager.Initialise(slider.SceneObject);
        if (PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.Defence) slider.SetSliderDirection(true);
        return slider;
    }

    HealthSlider CreateHoverSlider(Template template)
    {
        // Bars come and go with every actor, so they are reused rather than built anew each time.
        Pool.Create(template);
        var slider = Pool.Spawn(template).Require<HealthSlider>();
        var anchor = finder.HealthBarPosition().Live() ?? Transform;
        var ownerName = isPlayer ? networkAgent.PlayerName() ?? "" : "";
        slider.Initialize(this, anchor, ownerName, isPlayer, IsAlly, IsMine, IsMine ? actorMaxLifeTime : 0);
        return slider;
    }
}
