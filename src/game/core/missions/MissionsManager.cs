/*
 * Runs the campaign map. OnCreate collects the level buttons and gives each its index, and that
 * index is what SelectMission expects back. A selection sets missionData and targetMapCoordinates,
 * moves the marker, brings the map over at once or through SlideMap, and last raises Selected, so
 * listeners already see the new state. LeadLevel then stores the chosen mission's id and loads its
 * scene.
 */
namespace Vexmarch.Game;

/// <summary>The campaign map: selects a mission, slides the map to it and starts it.</summary>
public sealed class MissionsManager : Component
{
    public SceneObject startMissionButton = null!;
    public Widget mapRectTransform = null!;
    public Widget markerRectTransform = null!;

    LevelButton[] levelButtons = [];
    Vector2 targetMapCoordinates;
    Routine? slide;

    public event Action<MissionData>? Selected;

    /// <summary>The selected mission.</summary>
    public MissionData? missionData { get; private set; }

    public void SelectMission(int buttonIndex, bool slow)
    {
        var selectedLevelButton = levelButtons[buttonIndex];
        foreach (var button in levelButtons)
            button.SetButtonActive(button == selectedLevelButton);
        missionData = selectedLevelButton.missionData;
        markerRectTransform.LocalPosition = selectedLevelButton.mapCoordsTransform.LocalPosition;
        // The map moves opposite to the button's own offset: a button at (120, -40) sends the map
        // to (-120, 40).
        targetMapCoordinates = -selectedLevelButton.mapCoordsTransform.LocalPosition;

        // SlideMap reads the target field every frame, so a slide left running would head for the
        // new target too, and two together would move the map twice a frame.
        StopRoutine(slide);
        if (slow)
            slide = StartRoutine(SlideMap());
        else
            mapRectTransform.LocalPosition = targetMapCoordinates;
        Selected?.Invoke(missionData);
    }

    /// <summary>Starts the selected mission.</summary>
    public void LeadLevel()
    {
        ObjectFinder.GetMenuManager()?.clickPlay();
        if (missionData is null) return;

        Preferences.SetInt(MissionDataContainer.ActiveMissionKey, missionData.id);
        Preferences.Save();
        RoomClient.EnterOfflineRoom();
        SceneLoader.LoadLevel(missionData.sceneData.sceneName);
    }

    public void ShowStartMissionButton(bool show) => startMissionButton.Active = show;

    protected override void OnCreate()
    {
        levelButtons = GetAllInChildren<LevelButton>();
        for (var i = 0; i < levelButtons.Length; i++)
            (levelButtons[i].missionsManager, levelButtons[i].buttonIndex) = (this, i);
    }

    protected override void OnEnable()
    {
        foreach (var button in levelButtons)
            button.UpdateButton();
        // Picks the available button with the highest index: for yes, yes, no it is 1. With none
        // available the index is -1 and the selection stays as it was.
        if (Array.FindLastIndex(levelButtons, button => button.available) is var next and >= 0) SelectMission(next, slow: false);
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Each frame covers a growing share of what is left, so the map sets off gently and settles within a second.</summary>
    IEnumerator<Wait> SlideMap()
    {
        for (var timer = 0f; timer < 1; timer += Time.Delta)
        {
            mapRectTransform.LocalPosition = Maths.Lerp(mapRectTransform.LocalPosition, targetMapCoordinates, timer);
            yield return Wait.Frame;
        }
    }
}
