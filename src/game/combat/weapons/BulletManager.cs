namespace Vexmarch.Game;

/// <summary>Offers a rewarded video that refills the player's empty primary weapon.</summary>
public sealed class BulletManager : Component
{
    /// <summary>Real milliseconds before the offer can be declined.</summary>
    const int DeclineDelay = 1000;

    public static BulletManager? Instance;

    public SceneObject bulletPanel = null!;
    public Button okBtn = null!;
    public Button noBtn = null!;

    /// <summary>The local player's primary slot.</summary>
    public WeaponSlot? weaponSlot;

    int delayTimers;

    public bool IsShowing => bulletPanel.Active;

    public void Show()
    {
        if (weaponSlot.Live() is not { ammoTotal: <= 0 }) return;

        bulletPanel.Active = true;
        noBtn.SceneObject.Active = false;
        TimerScheduler.RemoveTimer(delayTimers);
        delayTimers = TimerScheduler.AddTimer(DeclineDelay, 0, () => noBtn.SceneObject.Active = true);

        // A master that stood still would freeze the bots and the match clock for the whole room.
        if (RoomClient.Offline) Time.Scale = 0;
    }

    public void NoCallBack()
    {
        Time.Scale = 1;
        bulletPanel.Active = false;
    }

    public void ReceiveCallBack() => MyAdsManager.Instance.ShowAVideo(MyAdID.Video_56, Refill);

    protected override void OnCreate()
    {
        if (Instance.Exists()) return;

        Instance = this;
        SceneObject.Persistent = true;
        okBtn.Clicked += ReceiveCallBack;
        noBtn.Clicked += NoCallBack;
    }

    void Refill()
    {
        weaponSlot.Live()?.AddBullet();
        NoCallBack();
    }
}
