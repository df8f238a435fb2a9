namespace Vexmarch.Game;

/// <summary>The game's door to the publisher's advertising.</summary>
public sealed class MyPubAdsManager : MyAdsManager
{
    public static new MyAdsManager Instance => InstanceOf<MyPubAdsManager>();
}
