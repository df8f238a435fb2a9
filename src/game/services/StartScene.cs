/*
 * Wires the title buttons and starts the publisher's plug-in once on creation, then on each
 * enabling reports the title and asks which optional controls to show. Those controls stay hidden
 * until DelayCall has its answers. The logo arrives separately, through the ActionLogo callback
 * handed to InitAPPConfig.
 */
namespace Vexmarch.Game;

/// <summary>The title screen: wakes the publisher's services and leads to the menu.</summary>
public sealed class StartScene : Component
{
    /// <summary>Seconds that the plug-in gets before it is asked which buttons it wants.</summary>
    const float QueryDelay = 1;

    /// <summary>Holds the rights and registration text.</summary>
    public Label m_BQ = null!;
    public Image logoImage = null!;
    public Button startBtn = null!, aboutBtn = null!, toggleAboutBtn = null!, moreBtn = null!;
    public Toggle toggle = null!;

    protected override void OnCreate()
    {
        MyPubCallSDK.Instance.InitSDK();
        // Hiding the logo before ActionLogo is handed over means that a callback made at once is
        // not undone here.
        logoImage.SceneObject.Active = false;
        var (appId, channelId) = (Configuration.GetString("publisher.appId"), Configuration.GetString("publisher.channelId"));
        MyPubAdsManager.Instance.InitAPPConfig(appId, channelId, 0, 0, ActionLogo, null);
        m_BQ.Text = ChannelManager.GetRightsText(oneLine: true);

        startBtn.Clicked += Start;
        moreBtn.Clicked += JingCai;
        aboutBtn.Clicked += AboutCallBack;
        toggleAboutBtn.Clicked += ToggleCallBack;
    }

    protected override void OnEnable()
    {
        toggle.SceneObject.Active = moreBtn.SceneObject.Active = false;
        StartRoutine(DelayCall());
        PubCallSDK.GameCallSDK(PublisherCodes.TitleShown);
    }

    static void Start()
    {
        PubCallSDK.GameCallSDK(PublisherCodes.StartPressed);
        SceneLoader.LoadLevel("menu");
    }

    static void JingCai() => PubCallSDK.GameCallSDK(PublisherCodes.MoreGames);

    IEnumerator<Wait> DelayCall()
    {
        yield return Wait.Seconds(QueryDelay);
        // The first element of the reply must be exactly "1"; any other value leaves the control
        // hidden.
        moreBtn.SceneObject.Active = PubCallSDK.GameCallSDKReturnString(PublisherCodes.MoreGames)[0] == "1";
        toggle.SceneObject.Active = PubCallSDK.GameCallSDKReturnString(PublisherCodes.AboutQuery)[0] == "1";
    }

    void ActionLogo(Texture? texture)
    {
        // Without a texture the logo keeps its hidden state.
        if (texture is not null) (logoImage.Picture, logoImage.SceneObject.Active) = (texture, true);
    }

    void AboutCallBack()
    {
        PubCallSDK.GameCallSDK(PublisherCodes.About);
        toggle.IsOn = true;
    }

    void ToggleCallBack()
    {
        // A click while the toggle is off opens the about text, and AboutCallBack then turns the
        // toggle on; a click while it is on changes nothing.
        if (!toggle.IsOn) AboutCallBack();
    }
}
