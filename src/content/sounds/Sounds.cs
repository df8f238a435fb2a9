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

    /// <summary>The decibels by which the music makes way for a blast or a fanfare heard at full volume.</summary>
    const float MakesWay = 4;

    static SoundClip Clip(
        float seconds, float peak, Action<Synth> recipe, float carry = 1, float ducking = 0, [CallerMemberName] string name = "") =>
        Synth.Clip(name, seconds, peak, recipe, carry, ducking: ducking);

    /// <summary>A clip whose pitch means something, and so never varies.</summary>
    static SoundClip Tune(float seconds, float peak, Action<Synth> recipe, float ducking = 0, [CallerMemberName] string name = "") =>
        Synth.Clip(name, seconds, peak, recipe, variation: 0, ducking: ducking);

    static SoundClip Loop(float seconds, float peak, Action<Synth> recipe, float carry = 1, [CallerMemberName] string name = "") =>
        Synth.Loop(name, seconds, peak, recipe, carry);
}
