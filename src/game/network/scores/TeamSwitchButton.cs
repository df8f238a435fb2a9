namespace Vexmarch.Game;

/// <summary>Asks to move to the smaller team. It hides in modes without teams and once the match is over.</summary>
public sealed class TeamSwitchButton : Component
{
    public void TeamSwitch() => ObjectFinder.GetPlayerSpawner()?.TeamSwitch();

    protected override void OnEnable() => StartRoutine(HideIfUseless());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> HideIfUseless()
    {
        yield return Wait.Frame;
        if (!PlayerSpawner.TeamBasedGameMode || ObjectFinder.GetDirector() is { GameOver: true }) SceneObject.Active = false;
    }
}
