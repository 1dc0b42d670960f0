using System.Text.RegularExpressions;
using Homeroom.Content.People;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>
/// The rules name animator states and parameters, canvas widgets and button codes by text. These tests read the names out of the
/// rules' source and tables, and fail with each one that the content does not have: such a name would otherwise do nothing.
/// </summary>
public partial class ContentLinkTests
{
    /// <summary>
    /// These files drive an animal's own animator (<c>anim</c>), which the template of that name has; whatever they ask of anybody
    /// else, and whatever every other file asks, is a person's.
    /// </summary>
    static readonly Dictionary<string, string> animalFiles = new() { ["cat.cs"] = "cat", ["Goat.cs"] = "goat" };

    /// <summary>The enumeration that names the second half of the codes of each group.</summary>
    static readonly Dictionary<ButtonGroup, Type> buttonNames = new()
    {
        [ButtonGroup.Game] = typeof(HudButton), [ButtonGroup.TopMenu] = typeof(TitleButton),
        [ButtonGroup.SetupMenu] = typeof(SettingsButton), [ButtonGroup.SmartPhone] = typeof(PhoneButton),
        [ButtonGroup.Chat] = typeof(ChatButton), [ButtonGroup.Ghost] = typeof(GhostButton), [ButtonGroup.Move] = typeof(TravelButton),
    };

    /// <summary>Codes that the rules take as another's equal, and that the content has no second button for.</summary>
    static readonly Enum[] twins = [TitleButton.NextBodyToo];

    [Fact]
    public void EveryAnimatorStateAndParameterThatTheRulesNameIsInTheBodyTheyDrive()
    {
        using GameSession game = GameSession.Start();
        Dictionary<string, StateGraph> graphs = animalFiles.Values.ToDictionary(name => name, GraphOf);
        List<string> missing = [];
        var names = NamesIn(Parameter(), State()).ToList();
        foreach ((string file, string call, string name) in names)
        {
            bool isOwn = !call.Contains('.') || call.StartsWith("anim.");
            string? animal = isOwn ? animalFiles.GetValueOrDefault(file) : null;
            string body = animal ?? "person";
            StateGraph graph = animal != null ? graphs[animal] : HumanMotion.Graph;
            bool isState = State().IsMatch(call + "(");
            bool known = isState
                ? graph.Layers.Any(layer => layer.States.Any(state => state.Name == name))
                : graph.Parameters.Contains(name);
            if (!known)
                missing.Add($"{file}: {call}(\"{name}\"): a {body} has no {(isState ? "state" : "parameter")} \"{name}\"");
        }
        Assert.True(names.Count > 150, $"Only {names.Count} names were found");
        Assert.True(missing.Count == 0, string.Join('\n', missing.Distinct()));

        static StateGraph GraphOf(string template) =>
            Templates.Load(template).Create(Vector3.Zero, Quaternion.Identity).GetBelow<Animator>()?.Graph
            ?? throw new InvalidOperationException($"The {template} has no animator");
    }

    [Fact]
    public void EveryWindowWidgetAndButtonCodeThatTheRulesNameIsOnTheCanvas()
    {
        using GameSession game = Play();
        List<string> missing = [];
        IEnumerable<(string File, string Path)> paths =
        [
            .. NamesIn(CanvasPath()).Select(found => (found.File, found.Name)),
            .. Main.panelNames.Concat(Main.windowNames).Select(path => ("Main's panels", path)),
        ];
        Assert.True(paths.Count() > 40, $"Only {paths.Count()} paths were found");
        foreach ((string file, string path) in paths)
        {
            if (Main.canvas.Child(path) == null)
                missing.Add($"{file}: the canvas has no \"{path}\"");
        }

        // A code is sent by the button that the dispatcher binds to it, or by a control that the content or a picker wires by name.
        HashSet<string> bound = [.. Main.BoundButtons()
            .Where(button => Main.canvas.Child(button.Path)?.Get<UiButton>() != null)
            .Select(button => $"{button.Group:D}_{button.Number}")];
        string wired = string.Join('\n', SourceOf("Content").Concat(SourceOf(Path.Combine("Game", "Interface", "Pickers"))).Select(File.ReadAllText));
        foreach ((ButtonGroup group, Type names) in buttonNames)
        {
            foreach (Enum button in Enum.GetValues(names).Cast<Enum>().Where(button => !twins.Contains(button)))
            {
                if (!bound.Contains(Main.Code(group, button)) && !wired.Contains($"{names.Name}.{button}"))
                    missing.Add($"{names.Name}.{button}: nothing on the canvas sends \"{Main.Code(group, button)}\"");
            }
        }
        Assert.True(missing.Count == 0, string.Join('\n', missing.Distinct()));
    }

    /// <summary>Each literal passed to one of the calls that the patterns find, with the file and the call it was found in.</summary>
    static IEnumerable<(string File, string Call, string Name)> NamesIn(params Regex[] calls) =>
        from path in SourceOf("Game")
        from line in File.ReadLines(path)
        let code = line.Split("//")[0]
        from call in calls.SelectMany(pattern => pattern.Matches(code))
        let arguments = Arguments(code, call.Index + call.Length)
        from literal in Literal().Matches(call.Groups["call"].Value == "Write" ? arguments.Split(',')[0] : arguments)
        select (Path.GetFileName(path), call.Groups["call"].Value, literal.Groups["text"].Value);

    /// <summary>What stands between the opening bracket and its match.</summary>
    static string Arguments(string code, int start)
    {
        int depth = 1, end = start;
        while (end < code.Length && (depth += code[end] switch { '(' => 1, ')' => -1, _ => 0 }) > 0)
            end++;
        return code[start..end];
    }

    [GeneratedRegex(@"(?<call>\b(?:\w+\.)?(?:Set(?:Trigger|Bool|Float|Integer)|Get(?:Bool|Float|Integer)|ClearPoses))\(")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"(?<call>\b(?:\w+\.)?(?:isAnime|CrossFade|EndOfAnimation|IsIn|State\(\w*\)\.Is|Play))\(")]
    private static partial Regex State();

    [GeneratedRegex(@"(?<call>\bWidget(?:<\w+>)?|\bHideWidgets|\bWrite|\bcanvas\.Child)\(|(?<call>\bSetActive)\(canvas,")]
    private static partial Regex CanvasPath();

    /// <summary>A plain literal: a text with holes is made at run time, and is not a name.</summary>
    [GeneratedRegex("""(?<![$\w])"(?<text>[^"\\{}]+)"(?!\s*\+)""")]
    private static partial Regex Literal();

    static IEnumerable<string> SourceOf(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Repository(), "src", folder), "*.cs", SearchOption.AllDirectories);

    static string Repository()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder != null && !folder.EnumerateFiles("*.slnx").Any())
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository");
    }
}
