using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmarch.Game;

/// <summary>One category's live records and their stored JSON text.</summary>
sealed class ItemShelf(string name, string key, IReadOnlyList<ItemDataModel> records)
{
    const string ListMember = "dataList";

    static readonly JsonSerializerOptions format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string Key => key;

    /// <summary>The live record of that id; the error is logged when there is none.</summary>
    public ItemDataModel? Find(int id)
    {
        if ((uint)id < records.Count) return records[id];

        Log.Error($"ID not found in {name} Data Container: {id}");
        return null;
    }

    public ItemDataModel CopyOf(int id) => (Find(id) ?? records[0]) with { };

    /// <summary>Merges a stored text into the records, and tells whether it was readable. An empty text counts as none.</summary>
    public bool Merge(string? json, bool fromCloud)
    {
        if (string.IsNullOrEmpty(json)) return true;
        if (Parse(json) is not { } stored) return false;

        foreach (var record in stored.Where(record => (uint)record.id < records.Count))
            records[record.id].Merge(record, fromCloud);
        return true;
    }

    public void Store()
    {
        var list = records.Select(record => JsonSerializer.SerializeToNode(record.Compressed(), record.GetType(), format));
        Preferences.SetString(key, new JsonObject { [ListMember] = new JsonArray([.. list]) }.ToJsonString());
    }

    List<ItemDataModel>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var list = document.RootElement.GetProperty(ListMember).EnumerateArray();
            return [.. list.Select(record => record.Deserialize(records[0].GetType(), format)).OfType<ItemDataModel>()];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
