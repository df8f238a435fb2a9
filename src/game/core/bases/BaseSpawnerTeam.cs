namespace Vexmarch.Game;

/// <summary>A base of team assault. It wears its team's colour and evens out a small or lopsided match with bots.</summary>
public sealed class BaseSpawnerTeam : BaseSpawner
{
    const float LastStand = 0.25f;

    protected override int startTier => 3;

    protected override int PaceTier => 1;

    /// <summary>The bots that a team is allowed, from the number of players on each side.</summary>
    public static int GetActorsCount(int own, int other) => (own + other) switch
    {
        0 => 2,
        1 => own == 1 ? 1 : 3,
        <= 4 => own <= other ? 2 : 0,
        <= 6 => own < other ? 2 : 0,
        _ => 0,
    };

    protected override SpawnPass GetWaveSettings()
    {
        var team = TeamId == 0 ? 0 : 1;
        var count = GetActorsCount(NetworkScoreCounter.CountScoreCounters(team), NetworkScoreCounter.CountScoreCounters(1 - team));
        var (tier, medics) = HealthShare > LastStand ? (startTier, 0) : (RaisedTier, MedicPower);
        return new(tier, count, count * PowerOf(GetActorsColletion(tier)[0]), medics);
    }

    protected override void SetBaseMaterial() => Paint(SceneObject);

    protected override SceneObject SpawnActor(Template template, Transform spawnPosTransform, int damageTypeId)
    {
        var actor = base.SpawnActor(template, spawnPosTransform, damageTypeId);
        Paint(actor);
        return actor;
    }

    /// <summary>Both sides' bases stay equal, whoever joins.</summary>
    protected override void UpdateBaseHealth()
    {
    }

    void Paint(SceneObject actor) => actor.Get<CharacterCustomizer>()?.SetCharacterMaterial(TeamId, 0);
}
