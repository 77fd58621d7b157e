/*
 * Holds the opponents and the last id given out, and checks them after each deserialization. A
 * failed check throws a JsonException, so that the file counts as damaged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace _vorn.PVP;

/// <summary>The opponents' database, as it is stored.</summary>
sealed class PvpEnemiesModel : IJsonOnDeserialized
{
    /// <summary>From the oldest to the newest.</summary>
    [JsonPropertyName("_enemies")]
    public List<PvpEnemyModel> Enemies { get; init; } = [];

    [JsonPropertyName("_lastEnemyId")]
    public int LastEnemyId { get; set; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // An explicit null in the JSON replaces the empty list set by the initializer.
        if (Enemies is null || Enemies.Exists(enemy => enemy.Nickname is null))
            throw new JsonException("The opponents or their nicknames are missing.");
        if (Enemies.DistinctBy(enemy => enemy.Id).Count() < Enemies.Count)
            throw new JsonException("Two opponents have the same id.");

        // Keeps new ids unique: stored ids 4 and 9 with a counter of 7 give 9, so the next is 10.
        // Appending the counter also gives Max a value when the list is empty.
        LastEnemyId = Enemies.Select(enemy => enemy.Id).Append(LastEnemyId).Max();
    }
}
