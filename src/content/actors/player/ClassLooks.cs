/*
 * Gathers the five looks in the order of the ids in Classes.
 */
namespace Vexmarch.Content;

public static class ClassLooks
{
    /// <summary>By character id.</summary>
    public static IReadOnlyList<ClassLook> All { get; } =
        [DestroyerLook.Look, SentinelLook.Look, EngineerLook.Look, SpecialistLook.Look, CommandoLook.Look];
}
