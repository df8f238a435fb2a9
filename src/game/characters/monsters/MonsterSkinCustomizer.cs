/*
 * Draws a random entry of skinSets, then one of its materials, and puts both on whichever
 * renderers exist. The pair stays in meshId and materialId, so another object with the same
 * skinSets can repeat it through ApplySkin.
 */
namespace Vexmarch.Game;

/// <summary>Gives each monster one of several builds and hides. Every client draws its own; the dead body gets the same.</summary>
public sealed class MonsterSkinCustomizer : Component
{
    public bool deadBody;
    public MeshRenderer? rendLod0, rendLod1, rendLod2;
    public Transform? eyesTransform;
    public SkinSet[] skinSets = [];
    public int meshId, materialId;

    public void SetRandomSkin()
    {
        var mesh = Rng.Range(0, skinSets.Length);
        // Sets may differ in length, so the range comes from the set just drawn.
        ApplySkin(mesh, Rng.Range(0, skinSets[mesh].materials.Length));
    }

    public void ApplySkin(int mesh, int material)
    {
        (meshId, materialId) = (mesh, material);
        var set = skinSets[mesh];
        Dress(rendLod0, set.meshLod0, set.materials[material]);
        Dress(rendLod1, set.meshLod1, set.materials[material]);
        Dress(rendLod2, set.meshLod2, set.materials[material]);
        eyesTransform.Live()?.LocalPosition = set.eyesPosition;
    }

    protected override void OnStart()
    {
        // A dead body draws nothing, so its look comes from a call to ApplySkin.
        if (!deadBody) SetRandomSkin();
    }

    static void Dress(MeshRenderer? renderer, Mesh? mesh, Material material)
    {
        if (renderer.Exists()) (renderer.Mesh, renderer.Material) = (mesh, material);
    }
}
