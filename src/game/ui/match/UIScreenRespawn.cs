/*
 * Sets up the respawn screen on activation from the game mode, the match state and a saved flag,
 * then listens for a team change while it is open. ChangeTeam recolours the button, hides the
 * switch and saves the flag, which keeps the switch hidden on later activations. Deactivation and
 * destruction both end the listening.
 */
namespace Vexmarch.Game;

/// <summary>The screen between lives: respawns left, the team's colour and the one change of team that a match allows.</summary>
public sealed class UIScreenRespawn : UIScreen
{
    const string TeamChangedKey = "TeamChanged";

    public Label? respawnsLeftCount;
    public Image respawnButtonImage = null!;
    public Colour respawnButtonColorDefault, respawnButtonColorRed, respawnButtonColorBlue;
    public SceneObject gameRestartingTextGo = null!;
    public SceneObject respawnButtonGo = null!;
    public SceneObject switchTeamButton = null!;

    /// <summary>
    /// Team 0 is red and any other id is blue.
    /// </summary>
    Colour TeamColour => PlayerSpawner.TeamId == 0 ? respawnButtonColorRed : respawnButtonColorBlue;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        var over = ObjectFinder.GetDirector() is { GameOver: true };
        var teams = PlayerSpawner.MyGameMode is PlayerSpawner.GameMode.TeamAssault or PlayerSpawner.GameMode.TeamDeathmatch;
        gameRestartingTextGo.Active = over;
        switchTeamButton.Active = !over && teams && Preferences.GetInt(TeamChangedKey) != 1;
        if (over)
        {
            // Returns before subscribing. The later unsubscribe is harmless, since removing a
            // handler that was not added does nothing.
            respawnButtonGo.Active = false;
            return;
        }

        respawnButtonImage.Colour = teams ? TeamColour : respawnButtonColorDefault;
        ShowLives(ObjectFinder.GetGameManager()?.SinglePlayerRespawnCount ?? 0);
        PlayerSpawner.OnPlayerTeamChange += ChangeTeam;
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        PlayerSpawner.OnPlayerTeamChange -= ChangeTeam;
    }

    public void ChangeTeam(int newTeamId)
    {
        // The colour comes from PlayerSpawner.TeamId, not from the argument, so the id must be
        // updated before the event is raised.
        respawnButtonImage.Colour = TeamColour;
        switchTeamButton.Active = false;
        Preferences.SetInt(TeamChangedKey, 1);
        Preferences.Save();
    }

    /// <summary>
    /// The event is static and would otherwise keep a reference to the destroyed screen.
    /// </summary>
    protected override void OnDestroy() => PlayerSpawner.OnPlayerTeamChange -= ChangeTeam;

    void ShowLives(int lives)
    {
        respawnsLeftCount.Live()?.Enabled = lives > 0;
        respawnsLeftCount.Live()?.Text = $"[{lives}]";
    }
}
