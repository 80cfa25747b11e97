/*
 * Starts the game on in-memory folders that fail in different ways and takes in the screen after
 * each start. The three faults met on loading are laid out before the game starts and share one
 * loop. The failed write needs a game that is already running, so it comes last, on a folder of
 * its own.
 */
using System.Text.Json.Nodes;

namespace Quarnhold.Playtest;

/// <summary>What the player is told of a saved game that was damaged, lost, cannot be read or cannot be written.</summary>
public sealed class StorageTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        string good = GameJson.Write(Saves.Early(save => save.day2 = 12));
        string settings = new JsonObject { [SettingKeys.SavedGame] = good }.ToJsonString();
        const string Archive = LocalPublisher.ArchiveFile;
        const string Settings = KeyValueStore.FileName;

        // The archive breaks off in mid-JSON, but the settings still hold the whole save.
        var recovered = new MemoryFolder { Files = { [Archive] = "{\"day2\":", [Settings] = settings } };
        var lost = new MemoryFolder { Files = { [Archive] = "{}" } };
        var unreadable = new MemoryFolder
        {
            Location = "/home/player/.local/share/Quarnhold",
            Files = { [Archive] = good, [Settings] = settings },
            Forbidden = { Archive },
        };
        foreach (
            var (folder, name) in (IEnumerable<(MemoryFolder, string)>)
                [(recovered, "storage-recovered"), (lost, "storage-lost"), (unreadable, "storage-unreadable")]
        )
        {
            using var game = new Driver(visitor.Setup with { Folder = folder });
            visitor.See(game, name, 1);
        }

        var full = new MemoryFolder { Files = { [Settings] = settings } };
        using var filled = new Driver(visitor.Setup with { Folder = full }).Wait(1.5f);
        // The folder fills up only after the start; the gem then gives the running game a change
        // to store.
        full.IsFull = true;
        GameManager.Instance.EarnGem(1);
        visitor.See(filled, "storage-write-failed", 1.2f);
    }
}
