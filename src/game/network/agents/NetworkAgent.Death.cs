using static Vexmarch.Game.KillMessage;
using static Vexmarch.Game.PlayerSpawner.GameMode;

namespace Vexmarch.Game;

// Every client sees each death, and books its own player's part in it.
public sealed partial class NetworkAgent
{
    bool bonusSpawned;
    bool hasDiedByWord;

    public delegate void SendKillEnergyReward(int reward);

    /// <summary>Raised on the killer's client with the victim's reward, which charges abilities.</summary>
    public static event SendKillEnergyReward? OnSendKillEnergyReward;

    static NetworkScoreCounter? MyRecord() => PlayerSpawner.myScoreCounter.Live();

    /// <summary>Declares the actor dead. Only the controlling client's word counts.</summary>
    public void Destroy(int hitmanId)
    {
        if (!LocalControl) return;

        SpawnBonus();
        if (LocalGame)
            CharacterDeath(hitmanId);
        else
            View.Call(nameof(CharacterDeath), CallTarget.All, hitmanId);
    }

    /// <summary>An actor dies once: a second word of it from outside would count its killer's frag again.</summary>
    [Procedure]
    public void CharacterDeath(int hitmanId)
    {
        if (RoomClient.Caller is not null && !SetOnce(ref hasDiedByWord)) return;

        characterStats.CharacterDeath();
        UpdateScores(hitmanId);
        RoomClient.Destroy(SceneObject);
    }

    static bool SetOnce(ref bool flag) => !flag && (flag = true);

    static void AddScore(int points)
    {
        ScoreManager.ChangeScore(points);
        MyRecord()?.AddScore(points);
    }

    void SpawnBonus()
    {
        if (bonusSpawned) return;

        bonusSpawned = true;
        if (Transform.Root.Get<BonusSpawner>() is not { } spawner) return;

        foreach (var pickup in spawner.GetBonusPack())
            RoomClient.Instantiate(pickup.Name, Transform.Position, Transform.Rotation);
    }

    void UpdateScores(int killerId)
    {
        if (ObjectFinder.GetGameManager() is { GameIsOver: true }) return;

        var reward = characterStats.GetRewardScore();
        var isMyKill = killerId == PlayerSpawner.PlayerId;
        if (isMyKill)
        {
            OnSendKillEnergyReward?.Invoke(reward);
            CurrencyExpManager.ChangeExperienceCount(reward);
        }
        if (IsPlayer)
            CountPlayerDeath(killerId, reward);
        else if (PlayerId == Ids.World)
            CountEnemyDeath(isMyKill, reward);
    }

    void CountPlayerDeath(int killerId, int reward)
    {
        var kind = KillMessageType.Regular;
        if (killerId == PlayerSpawner.PlayerId)
        {
            AddScore(reward);
            MyRecord()?.AddKills(1);
            RoomClient.LocalPlayer.SetProperty("score", (RoomClient.LocalPlayer.Property("score")?.Int ?? 0) + 1);
            kind = KillMessageType.MyFrag;
        }
        else if (PlayerId == PlayerSpawner.PlayerId)
        {
            MyRecord()?.AddKDeaths(1);
            if (killerId > Ids.World) kind = KillMessageType.MeFragged;
        }
        NetworkMsgVisualizer.ShowKillMessage(killerId, PlayerId, TeamId, kind);
        if (RoomClient.IsMaster) ObjectFinder.GetDirector()?.UpdateTeamScore(TeamId, 1);
    }

    /// <summary>Against waves the whole squad's records gain each reward, and the killer's gains it twice.</summary>
    static void CountEnemyDeath(bool isMyKill, int reward)
    {
        if (PlayerSpawner.MyGameMode == CoopAssault && isMyKill) MyRecord()?.AddKills(1);
        if (PlayerSpawner.MyGameMode is not (Defence or PlayerSpawner.GameMode.Single or Training or Survive)) return;

        if (isMyKill && reward >= 1) MyRecord()?.AddKills(1);
        if (isMyKill) AddScore(reward);
        MyRecord()?.AddScore(reward);
    }
}
