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

    /// <summary>The local player's, handed over at every spawn.</summary>
    public WeaponManager? weaponManager;

    WeaponTrialItem? currentWeapon;
    int delay;
    bool pausing;

    public bool IsShowing => weaponTiralPanel.Active;

    /// <summary>A new scene has begun: unless this is the menu, another gun is offered.</summary>
    public void Show()
    {
        StopAllRoutines();
        Close();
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
        if (weaponManager.Live() is not { } player) return;
        player.WeaponChange(WeaponManager.WeaponType.Primary);
        player.WeaponChange(trial.id);
    }

    void Close()
    {
        TimerScheduler.RemoveTimer(delay);
        weaponTiralPanel.Active = false;
        if (pausing) Time.Scale = 1;
        (pausing, currentWeapon) = (false, null);
    }
}
