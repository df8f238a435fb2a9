using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vexmarch.Game;

/// <summary>The rules keep run-wide state in statics; this lets each new host begin with all of them fresh.</summary>
static class FreshRun
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The first values have to be seen before any caller can change them.")]
    internal static void TrackStatics() => RunState.Track(typeof(FreshRun).Assembly);
}
