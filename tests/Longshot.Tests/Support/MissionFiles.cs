namespace Longshot.Tests.Support;

/// <summary>A small, sound custom mission on the harbour, for the checks to break one field at a time and for the custom missions to play.</summary>
internal static class MissionFiles
{
    public const string DocksideId = "dockside-sweep";
    public const int DocksideCash = 250;

    public const string Dockside = """
        {
          "id": "dockside-sweep",
          "title": "DOCKSIDE SWEEP",
          "place": "Harbour",
          "spawn": [4, 0, 58],
          "lookAt": [4, 0, 57],
          "briefing": "Two crews are loading crates on the quay. Clear both before the boat comes in.",
          "reward": { "cash": 250, "experience": 40 },
          "covers": [
            {
              "spot": [3, 0, 44],
              "wave": [
                { "kind": "insurgent", "at": [-7, 0, 14] },
                { "kind": "insurgent", "at": [9, 0, 9] }
              ]
            },
            {
              "spot": [-7, 0, 26],
              "wave": [
                { "kind": "guard", "at": [-2, 0, -4], "patrol": [[-2, 0, -4], [-8.6, 0, -12.4]] },
                { "kind": "guard", "at": [7, 0, -12] }
              ]
            }
          ]
        }
        """;

    /// <summary>The same mission as a story's level, titled by its place.</summary>
    public static System.Text.Json.Nodes.JsonObject StoryMission(int story, int level, string id)
    {
        var mission = System.Text.Json.Nodes.JsonNode.Parse(Dockside)!.AsObject();
        mission.Remove("title");
        mission["id"] = id;
        mission["story"] = story;
        mission["level"] = level;
        return mission;
    }
}
