using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmarch.Content;

/// <summary>Every sound effect, by family in the files beside this one. None is synthesised until there are speakers to play it.</summary>
public static partial class Sounds
{
    public static IEnumerable<SoundClip> All => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(All))
        .SelectMany(property => property.GetValue(null) as SoundClip[] ?? [(SoundClip)property.GetValue(null)!]);

    /// <summary>Makes them all in the background, so that no first shot is late.</summary>
    public static void Prepare()
    {
        if (Audio.Output is not null) Task.Run(() => All.OrderBy(clip => clip.Seconds).ToList().ForEach(clip => clip.Prepare()));
    }

    static SoundClip Clip(float seconds, float peak, Action<Synth> recipe, float carry = 1, [CallerMemberName] string name = "") =>
        Synth.Clip(name, seconds, peak, recipe, carry);

    /// <summary>A clip whose pitch means something, and so never varies.</summary>
    static SoundClip Tune(float seconds, float peak, Action<Synth> recipe, [CallerMemberName] string name = "") =>
        Synth.Clip(name, seconds, peak, recipe, variation: 0);

    static SoundClip Loop(float seconds, float peak, Action<Synth> recipe, float carry = 1, [CallerMemberName] string name = "") =>
        Synth.Loop(name, seconds, peak, recipe, carry);
}
