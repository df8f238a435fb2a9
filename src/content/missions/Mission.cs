namespace Vexmarch.Content;

/// <summary>One row of the campaign: the story around a match, and the match's own record.</summary>
public sealed record Mission(Phrase Title, MissionData Data, Phrase Briefing);
