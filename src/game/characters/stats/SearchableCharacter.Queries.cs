namespace Vexmarch.Game;

// Queries take a team id when byTeam is set, and otherwise a player id.
public sealed partial class SearchableCharacter
{
    static readonly List<SearchableCharacter> scTemp = [];

    static List<SearchableCharacter> Registry => CharacterStats.searhableCharacters;

    /// <summary>Actors without power are not counted.</summary>
    public static int CountSearchableCharacters(int id, bool byTeam)
    {
        var count = 0;
        foreach (var record in Registry)
        {
            if (Matches(record, id, byTeam) && record.scPower != 0) count++;
        }
        return count;
    }

    public static int CountSearchableCharactersPower(int id, bool byTeam)
    {
        var power = 0;
        foreach (var record in Registry)
        {
            if (Matches(record, id, byTeam)) power += record.scPower;
        }
        return power;
    }

    public static int CountSearchableCharactersSpecial(int id, bool byTeam, SearchableCharacterType type)
    {
        if (type == SearchableCharacterType.Boss) Log.Info($"counte 0 player id {id} maxCount {Registry.Count}");
        return (int)GetCountAndPower(id, byTeam, type).X;
    }

    public static int CountSearchableCharactersPowerSpecial(int id, bool byTeam, SearchableCharacterType type) =>
        (int)GetCountAndPower(id, byTeam, type).Y;

    /// <summary>The number of actors of a kind in x, and the sum of their power in y.</summary>
    public static Vector2 GetCountAndPower(int id, bool byTeam, SearchableCharacterType type)
    {
        var sum = Vector2.Zero;
        foreach (var record in Registry)
        {
            if (Matches(record, id, byTeam) && record.searchableCharacterType == type) sum += new Vector2(1, record.scPower);
        }
        return sum;
    }

    /// <summary>The list is shared: the next call replaces its contents.</summary>
    public static List<SearchableCharacter> GetSearchableCharacters(int id, bool byTeam, SearchableCharacterType type)
    {
        scTemp.Clear();
        foreach (var record in Registry)
        {
            if (Matches(record, id, byTeam) && record.searchableCharacterType == type) scTemp.Add(record);
        }
        return scTemp;
    }

    public static int CountPlayers()
    {
        var count = 0;
        foreach (var record in Registry)
        {
            if (record.Exists() && record.scIsPlayer) count++;
        }
        return count;
    }

    public static int CountPlayersByTeam(int id) => CountSearchableCharactersSpecial(id, true, SearchableCharacterType.Player);

    /// <summary>The actor with that network view id, if it is still in play.</summary>
    public static SearchableCharacter? WithId(int characterId)
    {
        foreach (var record in Registry)
        {
            if (record.Exists() && record.characterId == characterId) return record;
        }
        return null;
    }

    /// <summary>Takes a player's actors over to a new team, and recolours everyone else's bars to suit.</summary>
    public static void SetTeam(int playerId, int newTeamId)
    {
        for (var i = 0; i < Registry.Count; i++)
        {
            var record = Registry[i];
            if (!record.Exists()) continue;

            if (record.scPlayerId == playerId && record.TryGet<NetworkAgent>(out var agent))
                agent.SetCharacter(agent.PlayerId, newTeamId, 0);
            else
                record.csCharacterStats.ReInitializeHealthSlider();
        }
    }

    static bool Matches(SearchableCharacter record, int id, bool byTeam) =>
        record.Exists() && (byTeam ? record.scTeamId : record.scPlayerId) == id;
}
