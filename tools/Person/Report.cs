using System.Globalization;
using System.Numerics;

namespace Person;

/// <summary>Something drawn in the world, at a pixel of the window, so far from the player on the water.</summary>
/// <param name="Taker">
/// The widget that a press on it reaches: the world's own, or a control drawn over it; or a foe whose body is drawn in
/// front of it there.
/// </param>
public sealed record Seen(string Name, int X, int Y, float Distance, string Taker)
{
    public bool IsInTheOpen => Taker == "World";
}

/// <summary>A widget that takes the pointer, or a backpack cell, by its path and middle.</summary>
public sealed record Spot(string Path, int X, int Y)
{
    public bool Is(string name) => Path == name || Path.EndsWith("/" + name, StringComparison.Ordinal);
}

/// <summary>A station, by the box on the screen that its model fills.</summary>
public sealed record Station(string Name, int Left, int Top, int Right, int Bottom, float Distance)
{
    public int Middle => (Left + Right) / 2;

    /// <summary>Pixels from the box to the point; none within it.</summary>
    public float Apart(int x, int y)
    {
        var dx = Math.Max(0, Math.Max(Left - x, x - Right));
        var dy = Math.Max(0, Math.Max(Top - y, y - Bottom));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}

public sealed record Cell(string Storage, string Uid, int Count, int X, int Y);

public sealed record Step(string Key, int Now, int Need)
{
    public bool IsMet => Now >= Need;
}

public sealed record Lesson(string Uid, string State, Step[] Steps);

/// <summary>One frame of what the game wrote down about itself.</summary>
public sealed class Report
{
    public int Frame { get; private set; }
    public float Clock { get; private set; }
    public string Scene { get; private set; } = "";
    public int Health { get; private set; } = -1;
    public int Hunger { get; private set; } = -1;
    public int Thirst { get; private set; } = -1;
    public Vector3 Body { get; private set; }

    /// <summary>Degrees about the up axis, and down from level.</summary>
    public float Yaw { get; private set; }
    public float Pitch { get; private set; }
    public bool IsSwimming { get; private set; }
    public bool IsOnIsland { get; private set; }
    public bool IsHookOut { get; private set; }
    public int Throws { get; private set; }
    public List<Seen> Debris { get; } = [];
    public List<Seen> Pieces { get; } = [];
    public List<Seen> Enemies { get; } = [];

    /// <summary>Rocks by their kind, and containers by how they open: an enemy's loot shows once it is dead.</summary>
    public List<Seen> Rocks { get; } = [];
    public List<Seen> Containers { get; } = [];
    public List<Station> Stations { get; } = [];

    /// <summary>Why the ghost of the piece being placed is red, if it is.</summary>
    public string? Refusal { get; private set; }
    public Dictionary<string, int> Carried { get; } = [];
    public List<Cell> Cells { get; } = [];

    /// <summary>The cells on screen that hold nothing.</summary>
    public List<Cell> Spaces { get; } = [];
    public List<Lesson> Lessons { get; } = [];
    public List<string> Windows { get; } = [];
    public List<Spot> Buttons { get; } = [];
    public Spot? Hand { get; private set; }

    public bool IsInGame => Scene == "Game" && Health >= 0;

    public int Count(string uid) => Carried.GetValueOrDefault(uid);

    public int CarriedInAll => Carried.Values.Sum();

    public Spot? Button(string name) => Buttons.FindLast(button => button.Is(name));

    public bool Shows(string window) => Windows.Contains(window);

    public Lesson? Lesson(string uid) => Lessons.Find(lesson => lesson.Uid == uid);

    public static Report Parse(string text)
    {
        var report = new Report();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            report.Read(line.Split(' '));
        return report;
    }

    private void Read(string[] word)
    {
        switch (word[0])
        {
            case "frame":
                Frame = Int(word[1]);
                break;
            case "clock":
                Clock = Float(word[1]);
                break;
            case "scene":
                Scene = word[1];
                break;
            case "vitals":
                (Health, Hunger, Thirst) = (Int(word[1]), Int(word[2]), Int(word[3]));
                break;
            case "body":
                Body = new(Float(word[1]), Float(word[2]), Float(word[3]));
                (Yaw, Pitch, IsSwimming, IsOnIsland) = (Float(word[4]), Float(word[5]), word[6] == "1", word[7] == "1");
                break;
            case "hook":
                (IsHookOut, Throws) = (word[1] == "1", Int(word[2]));
                break;
            case "debris" or "piece" or "enemy" or "rock" or "container":
                var seen = new Seen(word[1], Int(word[2]), Int(word[3]), Float(word[4]), word[5]);
                (
                    word[0] switch
                    {
                        "debris" => Debris,
                        "piece" => Pieces,
                        "rock" => Rocks,
                        "container" => Containers,
                        _ => Enemies,
                    }
                ).Add(seen);
                break;
            case "station":
                Stations.Add(new(word[1], Int(word[2]), Int(word[3]), Int(word[4]), Int(word[5]), Float(word[6])));
                break;
            case "item":
                Carried[word[2]] = Count(word[2]) + Int(word[3]);
                break;
            case "cell":
                Cells.Add(new(word[1], word[2], Int(word[3]), Int(word[4]), Int(word[5])));
                break;
            case "space":
                Spaces.Add(new(word[1], "", 0, Int(word[2]), Int(word[3])));
                break;
            case "quest":
                var steps = new Step[(word.Length - 3) / 3];
                for (var i = 0; i < steps.Length; i++)
                    steps[i] = new(word[3 + i * 3], Int(word[4 + i * 3]), Int(word[5 + i * 3]));
                Lessons.Add(new(word[1], word[2], steps));
                break;
            case "window":
                Windows.Add(word[1]);
                break;
            case "refused":
                Refusal = word[1];
                break;
            case "button" or "hand":
                var spot = new Spot(word[1], Int(word[2]), Int(word[3]));
                if (word[0] == "hand")
                    Hand = spot;
                else
                    Buttons.Add(spot);
                break;
        }
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
