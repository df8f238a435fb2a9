namespace Vexmarch.Game;

/// <summary>Opens each match with the offer of a borrowed gun for a video. Nothing about it is stored.</summary>
public sealed class WeaponTrialManager : Component
{
    /// <summary>Milliseconds before the offer can be declined.</summary>
    const int DeclineDelay = 1000;

    public static WeaponTrialManager? _Instance;

    public WeaponTrialItem[] weaponTrialItems = [];
    public SceneObject weaponTiralPanel = null!;
    public Label weaponName = null!;
    public Image weaponIcon = null!;
    public Button trialBtn = null!, noBtn = null!;

    /// <summary>The local player's, handed over at every spawn. A gun that was earned before the first spawn, as on a room's
    /// deploy screen, goes to the first body that comes.</summary>
    public WeaponManager? weaponManager
    {
        get => heldBy;
        set
        {
            heldBy = value;
            if (earned is not { } trial || value.Live() is not { } player) return;

            earned = null;
            StartRoutine(EquipWhenArmed(player, trial));
        }
    }

    WeaponManager? heldBy;
    WeaponTrialItem? currentWeapon, earned;
    int delay;
    bool pausing;

    public bool IsShowing => weaponTiralPanel.Active;

    /// <summary>A new scene has begun: unless this is the menu, another gun is offered.</summary>
    public void Show()
    {
        StopAllRoutines();
        Close();
        earned = null;
        if (weaponTrialItems.Length > 0 && !ObjectFinder.GetDemoMode()) StartRoutine(Offer());
    }

    public void TrialCallBack() => MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_60, HandOver);

    public void NoCallBack() => Close();

    protected override void OnCreate()
    {
        if (_Instance.Exists()) return;

        _Instance = this;
        SceneObject.Persistent = true;
        trialBtn.Clicked += TrialCallBack;
        noBtn.Clicked += NoCallBack;
    }

    /// <summary>Screens set the time scale as they appear, so the pause has to be held.</summary>
    protected override void OnLateFrame()
    {
        if (pausing) Time.Scale = 0;
    }

    IEnumerator<Wait> Offer()
    {
        do
            yield return Wait.Frame;
        while (SceneLoader.IsShowing);

        currentWeapon = Rng.Pick(weaponTrialItems);
        (weaponName.Text, weaponIcon.Picture) = (currentWeapon.weaponName, currentWeapon.icon);
        weaponTiralPanel.Active = true;
        noBtn.SceneObject.Active = false;
        delay = TimerScheduler.AddTimer(DeclineDelay, 0, () => noBtn.SceneObject.Active = true);
        pausing = RoomClient.Offline;
    }

    // The borrowed gun is only shown in the primary slot, and fires on that slot's ammunition. A change of weapons or a new body
    // brings the slot's own gun back.
    void HandOver()
    {
        if (currentWeapon is not { } trial) return;

        Close();
        if (weaponManager.Live() is { } player)
            Equip(player, trial);
        else
            earned = trial;
    }

    /// <summary>A body is handed over as it comes, before it has taken up its own guns.</summary>
    static IEnumerator<Wait> EquipWhenArmed(WeaponManager player, WeaponTrialItem trial)
    {
        while (player.Live() is { WeaponSlots.Count: 0 })
            yield return Wait.Frame;
        yield return Wait.Frame;
        if (player.Live() is { } armed) Equip(armed, trial);
    }

    static void Equip(WeaponManager player, WeaponTrialItem trial)
    {
        player.WeaponChange(WeaponManager.WeaponType.Primary);
        player.WeaponChange(trial.id);
        ObjectFinder.GetWeaponSwipeManager()?.SetSprite(trial.icon);
    }

    void Close()
    {
        TimerScheduler.RemoveTimer(delay);
        weaponTiralPanel.Active = false;
        if (pausing) Time.Scale = 1;
        (pausing, currentWeapon) = (false, null);
    }
}
