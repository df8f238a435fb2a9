/*
 * Works out a mission's state from saved preferences and shows it on the button. UpdateButton must
 * run first: it fills rating, on which the lock, the colours, the stars and the click in LeadLevel
 * depend. A mission that is open and has not yet had its flash starts one, and the end of that
 * flash is saved under a key of its own.
 */
namespace Vexmarch.Game;

/// <summary>One mission on the campaign map: its lock, its stars and the flash that greets it when it first opens.</summary>
public sealed class LevelButton : Component
{
    public const float StarWidth = 32;

    const int NeverPlayed = -1;
    const float FlashRiseTime = 0.3f;
    const float FlashFallTime = 1.5f;

    public MissionData missionData = null!;
    public Label missionNameText = null!;
    public Image lockedImage = null!;
    public Image unlockedImage = null!;
    public Widget? ratingImageTransform;
    public Widget mapCoordsTransform = null!;
    public Colour completedColor, availableColor, selectedColor;
    public int buttonIndex;
    public MissionsManager missionsManager = null!;

    /// <summary>Open, and without a star yet.</summary>
    public bool available;

    /// <summary>
    /// Below 0 is locked, 0 is open without a star, and above 0 is the number of stars.
    /// </summary>
    int rating = NeverPlayed;

    string FlashShownKey => missionData.GetPreferencesKey() + "unl";

    public void UpdateButton()
    {
        missionNameText.Text = LocalisationManager.Translate(missionData.missionName);
        unlockedImage.Enabled = false;
        rating = ReadRating();
        available = rating == 0;

        var open = rating >= 0;
        lockedImage.SceneObject.Active = !open;
        Require<Button>().Interactable = open;
        // The flag is saved only when the flash has run to its end, so one that is cut short plays
        // again at the next update.
        if (open && Preferences.GetInt(FlashShownKey) == 0) StartRoutine(ShowFlashEffect(unlockedImage));
        // Needs the fresh rating, which decides between the completed and the available colour.
        SetButtonActive(false);
        VisualiseRating(rating);
    }

    public void LeadLevel()
    {
        ObjectFinder.GetMenuManager()?.clickPlay();
        if (rating >= 0) missionsManager.SelectMission(buttonIndex, true);
    }

    /// <summary>
    /// Selection outranks the other two colours, so a completed mission looks completed only while
    /// it is not selected.
    /// </summary>
    public void SetButtonActive(bool _active) =>
        Require<Image>().Colour = _active ? selectedColor : rating > 0 ? completedColor : availableColor;

    public void VisualiseRating(int _starsCount)
    {
        if (!ratingImageTransform.Exists()) return;
        ratingImageTransform.Require<Image>().Enabled = _starsCount > 0;
        // Only the width changes, by one StarWidth for each star: 3 stars give 96.
        if (_starsCount > 0) ratingImageTransform.Size = ratingImageTransform.Size with { X = _starsCount * StarWidth };
    }

    public IEnumerator<Wait> ShowFlashEffect(Image image)
    {
        var group = image.Require<WidgetGroup>();
        image.SceneObject.Active = true;
        for (var time = 0f; time < FlashRiseTime + FlashFallTime; time += Time.Delta)
        {
            // Rises from 0 to 1 in 0.3 seconds, then falls back over 1.5. Alpha is 0.5 at 0.15
            // seconds and again at 1.05.
            group.Alpha = time < FlashRiseTime ? time / FlashRiseTime : 1 - (time - FlashRiseTime) / FlashFallTime;
            yield return Wait.Frame;
        }
        image.SceneObject.Active = false;
        Preferences.SetInt(FlashShownKey, 1);
        Preferences.Save();
    }

    /// <summary>
    /// A stored rating of 0 or more is returned as it is. Otherwise the mission is open if it is
    /// available from the start or the mission before it has at least one star. That 0 is not
    /// stored, so it is worked out anew on each call.
    /// </summary>
    int ReadRating()
    {
        var key = missionData.GetPreferencesKey();
        if (!Preferences.HasKey(key))
        {
            Preferences.SetInt(key, NeverPlayed);
            Preferences.Save();
        }

        var stored = Preferences.GetInt(key, NeverPlayed);
        if (stored >= 0) return stored;
        var earned = missionData.availableAfterMission is { } before && Preferences.GetInt(before.GetPreferencesKey(), NeverPlayed) > 0;
        return missionData.availableOnStart || earned ? 0 : NeverPlayed;
    }
}
