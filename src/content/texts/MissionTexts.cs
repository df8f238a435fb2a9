namespace Vexmarch.Content;

/// <summary>A mission's words, in the player's language.</summary>
public static class MissionTexts
{
    extension(MissionData mission)
    {
        public string Title => LocalisationManager.Translate(mission.missionName);

        public string Briefing => LocalisationManager.Translate(mission.missionBriefing);

        /// <summary>Its number and its mode, to stand over the title.</summary>
        public string Caption => MenuTexts.MissionNumber.With(mission.id + 1, MatchTexts.NameOf(mission.gameMode).Text);
    }
}
