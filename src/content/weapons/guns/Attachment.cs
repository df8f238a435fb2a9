namespace Vexmarch.Content;

/// <summary>One row of a gun's modification table.</summary>
/// <param name="Name">As the armory shows it.</param>
/// <param name="Description">A line that says why to buy it.</param>
/// <param name="Bonuses">Fractions of the gun's own values.</param>
public sealed record Attachment(Phrase Name, Phrase Description, ModStatsModel Bonuses)
{
    /// <summary>What is mounted on the gun, if anything is.</summary>
    public Template? Template { get; init; }

    public Texture? Picture { get; init; }

    public ModStatsModel ToStats(int id) => Bonuses with { id = id, name = Name.Text, description = Description.Text, sprite = Picture };
}
