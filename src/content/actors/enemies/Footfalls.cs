namespace Vexmarch.Content;

static class Footfalls
{
    /// <summary>Sounds the steps of the animator on this object.</summary>
    public static void AddFootfalls(this SceneObject model, SoundClip step, float volume, float pitch)
    {
        model.Add(new SoundSource { Volume = volume, Pitch = pitch, NearDistance = 4 + 14 * volume, FarDistance = 25 + 60 * volume });
        model.Add(new MonsterFootSteps { footStepClips = [step] });
    }
}
