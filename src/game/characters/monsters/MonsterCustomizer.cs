namespace Vexmarch.Game;

/// <summary>Gives a monster the hide and the ammunition of its element, which is the damage type that it was spawned with.</summary>
public sealed class MonsterCustomizer : Component
{
    /// <summary>These take the material of the element.</summary>
    public List<Renderer> renderers1 = [];

    /// <summary>A material for each element.</summary>
    public List<Material> customMaterials1 = [];

    /// <summary>These take the material at their own place in <see cref="customMaterials2"/>, whatever the element.</summary>
    public List<Renderer> renderers2 = [];

    public List<Material> customMaterials2 = [];

    public Material? deadBodyMaterial;
    public float deadBodySize = 1;

    /// <summary>On a dead body: the part that is scaled.</summary>
    public Transform? deadBodyTransform;

    public int MonsterTypeId { get; private set; }

    /// <summary>Type 0 is the plain monster as it was authored.</summary>
    public void SetMonsterType(int monsterTypeId)
    {
        if (monsterTypeId == 0) return;

        MonsterTypeId = monsterTypeId;
        SetBodyMaterial(monsterTypeId);
        if (customMaterials1.Count > 0) Get<WeaponManager>()?.SetWeaponMonster(monsterTypeId);
    }

    public void SetBodyMaterial(int monsterTypeId)
    {
        if (renderers1.Count > 0 && customMaterials1.Count == 0)
            Log.Error($"No custom materials 1 available for object {SceneObject.Name}");
        if (renderers2.Count > 0 && customMaterials2.Count == 0)
            Log.Error($"No custom materials 2 available for object {SceneObject.Name}");

        Dress(customMaterials1.ElementAtOrDefault(monsterTypeId));
        foreach (var (renderer, material) in renderers2.Zip(customMaterials2))
            renderer.Material = material;
    }

    public void SetDeadBody(Material? material, float scale)
    {
        Dress(material);
        if (scale > 0) deadBodyTransform.Live()?.LocalScale = new(scale);
    }

    void Dress(Material? material)
    {
        foreach (var renderer in renderers1)
            renderer.Material = material ?? renderer.Material;
    }
}
