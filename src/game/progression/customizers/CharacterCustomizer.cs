using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>Gives an actor its material and head, tells the other players, and lets effects swap all its materials for a while.</summary>
public sealed class CharacterCustomizer : Component
{
    /// <summary>The body's parts, each with a renderer.</summary>
    public List<SceneObject> renderers = [];

    /// <summary>By id, for actors that are no item, such as team bases.</summary>
    public List<Material?> customMaterials = [];

    /// <summary>By id.</summary>
    public SceneObject[] customHeads = [];
    public Material? defaultMaterialMesh;
    public int headId;

    readonly List<RenderingObject> renderingObjects = [];

    /// <summary>Every record made, in the order taken, kept over the lives that a pool renews so that each takes them up again.</summary>
    [KeptOnRenewal]
    readonly List<RenderingObject> recordsMade = [];

    SceneObject? activeHead;
    Material? issuedMaterial;
    (ItemType Type, ModType Materials)? item;
    int actorId;
    int materialId;
    int? activeMaterialId;
    bool componentsFound;

    public Material DefaultMaterialMesh => defaultMaterialMesh ?? FirstBodyRenderer()?.Material ?? Material.Default;

    public int HeadId => headId;

    // Walked without a query, at every spawn and every change of scope.
    Renderer? FirstBodyRenderer()
    {
        foreach (var part in renderers)
        {
            if (part.Get<Renderer>() is { } renderer) return renderer;
        }
        return null;
    }

    /// <summary>Applies what the player has selected for this item, here and on the other clients.</summary>
    public void SetCharacterMods()
    {
        FindComponents();
        if (item is var (type, materials))
        {
            var record = GetData(type, actorId);
            (materialId, headId) = (record.Selected(materials), record.Selected(ModType.CharacterHead));
        }
        SetCharacterMaterial(materialId, headId);
    }

    public void SetCharacterMaterial(int materialId, int headId)
    {
        this.materialId = materialId;
        ApplyCharacterMods(materialId, headId);
        Get<NetworkAgent>()?.SendSetCharacterDataRPC(materialId, headId);
    }

    public void SetCharacterModsRemote(int materialId, int headId) => ApplyCharacterMods(materialId, headId);

    public void ApplyCharacterMods(int materialId, int headId)
    {
        SetDefaultBodyMaterial(materialId);
        SetHead(headId);
    }

    public void SetDefaultBodyMaterial(int modId)
    {
        FindComponents();
        if (modId == activeMaterialId) return;

        activeMaterialId = modId;
        issuedMaterial ??= DefaultMaterialMesh;

        // A row without a material stands for the item's own.
        var material = item is var (_, materials)
            ? ItemsStatsContainer.GetModsStats(actorId, materials, modId) is { } row ? row.material ?? issuedMaterial : null
            : customMaterials.ElementAtOrDefault(modId);
        defaultMaterialMesh = material ?? defaultMaterialMesh;
        foreach (var record in renderingObjects)
        {
            if (record.matManContollable) record.SetDefaultMaterial(defaultMaterialMesh);
        }
    }

    public void SetHead(int headId)
    {
        if ((uint)headId >= customHeads.Length) return;

        (this.headId, activeHead) = (headId, customHeads[headId]);
        foreach (var head in customHeads)
            head.Active = head == activeHead;
    }

    public void EnableBodyRenderers(bool enable)
    {
        foreach (var part in renderers)
        {
            if (part.Get<Renderer>() is { } renderer) renderer.Enabled = enable;
        }
        activeHead.Live()?.Active = enable;
    }

    public void ChangeMaterials(Material material, bool forceDisableShadows)
    {
        FindComponents();
        foreach (var record in renderingObjects)
            record.ChangeMaterial(material, forceDisableShadows);
    }

    public void ResetMaterials()
    {
        foreach (var record in renderingObjects)
            record.ResetMaterial();
    }

    /// <summary>For good: nothing remembers what the body looked like before. A body takes it at every death, so no query.</summary>
    public void ChangeMaterialsSimple(Material material)
    {
        foreach (var part in renderers)
        {
            if (part.Get<Renderer>() is { } renderer) renderer.Material = material;
        }
    }

    /// <summary>
    /// Lets effects reach a renderer. One that is not managed, such as a gun's, is left out of the actor's choice of
    /// material.
    /// </summary>
    public void AddRenderersToCollection(bool matManContollable, Renderer? renderer)
    {
        if (!renderer.Exists()) return;

        if (!matManContollable)
        {
            foreach (var known in renderingObjects)
            {
                if (known.myRend != renderer) continue;

                known.SetDefaultMaterial(renderer.Material);
                return;
            }
        }
        renderingObjects.Add(Record(renderer, matManContollable));
    }

    /// <summary>The record that the last life took at this place, if it was of this renderer, or a new one.</summary>
    RenderingObject Record(Renderer renderer, bool managed)
    {
        var place = renderingObjects.Count;
        if (place < recordsMade.Count && recordsMade[place] is var kept && kept.myRend == renderer && kept.matManContollable == managed)
        {
            kept.TakeUp();
            return kept;
        }

        var record = new RenderingObject(renderer, managed);
        if (place < recordsMade.Count) recordsMade[place] = record;
        else recordsMade.Add(record);
        return record;
    }

    void FindComponents()
    {
        if (componentsFound) return;

        componentsFound = true;
        foreach (var part in renderers)
            AddRenderersToCollection(true, part.Get<Renderer>());
        if (!TryGet<CharacterStats>(out var stats)) return;

        actorId = stats.actorId;
        item = stats.actorType switch
        {
            CharacterStats.ActorType.Character => (ItemType.Character, ModType.CharacterMaterial),
            CharacterStats.ActorType.Drone => (ItemType.Drone, ModType.DroneMaterial),
            CharacterStats.ActorType.Vehicle => (ItemType.Vehicle, ModType.VehicleMaterial),
            _ => null,
        };
    }
}
