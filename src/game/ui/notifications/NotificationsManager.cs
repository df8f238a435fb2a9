/*
 * Callers use the static method, which finds the scene's manager and passes the request on. The
 * manager picks a template by type, instantiates it under one of two parents and hands the text to
 * the new panel. It keeps no reference to that panel and does not limit how many are shown.
 */
namespace Vexmarch.Game;

/// <summary>Pops short messages up over the HUD or the menu. Each panel lives and dies on its own.</summary>
public sealed class NotificationsManager : Component
{
    static NotificationsManager? _instance;

    public Widget notificationsRowsPanel = null!;
    public Widget notificationsScreenPanel = null!;
    public Template? wavePanel, waveBossPanel, minusCrystal, plusCrystal, missionComplete, dataSaved, GPError;
    public Template? redPanel, bluePanel, newLevelPanel, baseUnderAttackPanel;

    public enum NotificationType
    {
        Wave,
        WaveBoss,
        MinusCrystal,
        PlusCrystal,
        MissionComplete,
        DataSaved,
        GPError,
        Red,
        Blue,
        NewLevel,
        BaseIsUnderAttack,
    }

    public static NotificationsManager? instance => Singleton.InScene(ref _instance);

    /// <summary>
    /// Without a live manager in the scene the message is dropped silently.
    /// </summary>
    public static void ShowNotification(NotificationType type, string? value = null) =>
        instance.Live()?.ShowNotificationInstance(type, value);

    public void ShowNotificationInstance(NotificationType type, string? value = null)
    {
        // Only the new-level panel goes to the screen parent; the others share the rows parent.
        var parent = type == NotificationType.NewLevel ? notificationsScreenPanel : notificationsRowsPanel;
        // An unassigned template shows nothing, while a template without a NotificationPanel
        // breaks what Require demands.
        TemplateOf(type)?.Instantiate(parent.Transform).Require<NotificationPanel>().ShowNotification(value ?? "");
    }

    /// <summary>
    /// A new type needs an arm here, or it falls through to null and never shows.
    /// </summary>
    Template? TemplateOf(NotificationType type) => type switch
    {
        NotificationType.Wave => wavePanel,
        NotificationType.WaveBoss => waveBossPanel,
        NotificationType.MinusCrystal => minusCrystal,
        NotificationType.PlusCrystal => plusCrystal,
        NotificationType.MissionComplete => missionComplete,
        NotificationType.DataSaved => dataSaved,
        NotificationType.GPError => GPError,
        NotificationType.Red => redPanel,
        NotificationType.Blue => bluePanel,
        NotificationType.NewLevel => newLevelPanel,
        NotificationType.BaseIsUnderAttack => baseUnderAttackPanel,
        _ => null,
    };
}
