namespace Vexmarch.Platform;

/// <summary>Something about the profile that the player has to be told.</summary>
public enum ProfileProblem
{
    /// <summary>The newest save was damaged; the one before it, if any, was loaded.</summary>
    Damaged,

    /// <summary>The disk is full or the folder read-only. The game plays on and the old save stays.</summary>
    CannotSave,

    /// <summary>Another running copy holds the profile, so this one keeps its progress apart.</summary>
    InUse,

    /// <summary>A hand-written settings file is not valid JSON and was ignored.</summary>
    BadSettings,
}
