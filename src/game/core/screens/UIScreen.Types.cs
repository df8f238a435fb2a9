/*
 * Names the screens a UIManager can look up, so that callers ask for a screen by type and need no
 * reference to it.
 */
namespace Vexmarch.Game;

public partial class UIScreen
{
    public enum UIScreenType
    {
        Empty,

        /// <summary>A request to go back one step, not a screen.</summary>
        Previous,
        GameMainUI,
        GameLobbyUI,
        GamePauseUI,
        GameRespawnUIPVE,
        GameTutorialUI,
        GameGetCrystalsUI,
        GameGetCrystalsAdUI,
        GameNoAdUI,
        GameOrbitalSupportUI,
        GameLoginUI,
        GameRespawnUI,
        GameOverUI,
        GameMissionCompleteUI,
        /// <summary>
        /// Values follow position, so MenuMainUI is 19 only while these four stand before it.
        /// </summary>
        Empty2,
        Empty3,
        Empty4,
        Empty5,
        MenuMainUI,
        MenuLevelSelectUI,
        MenuArmoryUI,
        MenuSupportUI,
        MenuSettingsUI,
        MenuMultiplayerUI,
    }
}
