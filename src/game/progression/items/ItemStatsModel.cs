namespace Vexmarch.Game;

/// <summary>The tuning, price and looks of one item.</summary>
public sealed record ItemStatsModel
{
    public string name = "";
    public int id;
    public float damage;

    /// <summary>Shots a minute.</summary>
    public float fireRate;
    public Vector2 recoil;
    public float distance = 25;

    /// <summary>For each shot.</summary>
    public float heat;
    public float weight;
    public float armor;
    public float speed;

    /// <summary>The large picture.</summary>
    public Texture? image;
    public Texture? icon;
    public string descriptionLocKey = "";
    public string description = "";
    public Template? prefab;

    /// <summary>Materials of its own; an item without any takes the weapons'.</summary>
    public ModStatsModel[] customMaterials = [];
    public ModStatsModel[] customHeads = [];

    /// <summary>The level as it is shown, from 1.</summary>
    public int levelRequirement;

    /// <summary>In crystals.</summary>
    public int price;

    bool localised;

    public void LocalizeDescription()
    {
        if (localised || descriptionLocKey.Length == 0) return;

        description = LocalisationManager.Translate(descriptionLocKey);
        localised = true;
    }
}
