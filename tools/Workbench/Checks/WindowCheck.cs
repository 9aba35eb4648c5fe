using System.Reflection;
using System.Text.RegularExpressions;
using Brimora.Gui;
using Driver;
using Driver.Shell;
using Engine.Injection;

namespace Workbench.Checks;

/// <summary>
/// Every window that an opening signal of the game scene names can be made there, with all that its manager asks for.
/// A manager that nothing else takes is first made when its window opens, so a binding forgotten for it, or for its
/// view, would otherwise be met only by a player who opens it.
/// </summary>
internal sealed partial class WindowCheck(IEnumerable<Type>? openers) : ICheck
{
    private static readonly MethodInfo Resolve = typeof(Injector).GetMethod(nameof(Injector.Resolve))!;
    private static readonly MethodInfo TryResolve = typeof(Injector).GetMethod(nameof(Injector.TryResolve))!;

    public WindowCheck()
        : this(null) { }

    public IEnumerable<string> Problems()
    {
        Play game;
        try
        {
            game = ShellVerbs.OnRaft();
        }
        catch (PlayException failure) when (Unbound(failure) is { } unbound)
        {
            // A forgotten `Bind<X.Transitions>()` stops the scene before any window opens: it is told at the line that
            // binds the manager whose constructor takes it, beside which the missing line belongs.
            var sources = Sources();
            // The injector may name a nested class after the classes that hold it; the installers spell it shorter.
            var names = unbound.Taker.Split('.');
            var where = Enumerable
                .Range(0, names.Length)
                .Select(skip => Where(string.Join('.', names[skip..]), sources))
                .FirstOrDefault(line => line != "", "");
            return [$"{where}{unbound.Fault}"];
        }
        return Problems(game);
    }

    /// <summary>What the injector could not make for the scene's start, and the last of the chain that asked for it.</summary>
    private static (string Taker, string Fault)? Unbound(PlayException failure) =>
        Failure.LoggedError(failure) is { } logged && UnboundType().Match(logged) is { Success: true } found
            ? (found.Groups[1].Value, found.Value)
            : null;

    [GeneratedRegex(@"Nothing is bound for [\w.]+ \(in ""[^""]*"", asked for by (?:[\w.]+ -> )*([\w.]+)\)\.?")]
    private static partial Regex UnboundType();

    private IEnumerable<string> Problems(Play started)
    {
        using var game = started;
        var sources = new Lazy<List<(string File, string[] Lines)>>(Sources);
        foreach (var opener in openers ?? GameCode.Types.Where(type => !type.ContainsGenericParameters))
        {
            var signals = opener
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.FieldType is { IsGenericType: true } signal && IsOpening(signal))
                .ToList();
            // An opener of another scene is not bound in this one.
            if (signals.Count == 0 || Made(TryResolve, opener) is null)
                continue;
            foreach (var signal in signals)
            {
                var window = signal.FieldType.GetGenericArguments()[0];
                if (FaultOf(window) is { } fault)
                    yield return $"{Where(Name(opener), sources.Value)}{Name(opener)}.{signal.Name} opens {window.Name}, which cannot be made: {fault}";
            }
        }
    }

    private static bool IsOpening(Type signal) =>
        signal.GetGenericTypeDefinition() == typeof(OpenSignal<>)
        || signal.GetGenericTypeDefinition() == typeof(OpenSignal<,>);

    /// <summary>What stops the window from being made, in the injector's words, which name the type and who asked.</summary>
    private static string? FaultOf(Type window)
    {
        try
        {
            Made(Resolve, window);
            return null;
        }
        catch (InjectionException failure)
        {
            return failure.Message;
        }
    }

    private static object? Made(MethodInfo resolve, Type type)
    {
        try
        {
            return resolve.MakeGenericMethod(type).Invoke(Injector.Current, [null]);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            throw inner;
        }
    }

    /// <summary>As the installers spell it: a nested opener after the class that holds it.</summary>
    private static string Name(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    /// <summary>The installer's line that binds the opener, beside which the window's lines belong.</summary>
    private static string Where(string bound, List<(string File, string[] Lines)> sources)
    {
        var binding = new Regex($@"Bind<([\w.]+\.)?{Regex.Escape(bound)}>\(");
        foreach (var (file, lines) in sources)
            for (var line = 0; line < lines.Length; line++)
                if (binding.IsMatch(lines[line]))
                    return $"{file}:{line + 1}: ";
        return "";
    }

    /// <summary>The code of the checkout, by its path there; none outside one.</summary>
    private static List<(string File, string[] Lines)> Sources()
    {
        if (Checkout.Root() is not { } root)
            return [];
        return
        [
            .. from folder in (string[])["src", "tools", "tests"]
            let path = Path.Combine(root, folder)
            where Directory.Exists(path)
            from file in Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories)
            where Installer().IsMatch(file)
            select (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllLines(file)),
        ];
    }

    /// <summary>Bindings are made by installers, and by the tests' own.</summary>
    [GeneratedRegex(@"(Installer[\w.]*|Tests)\.cs$")]
    private static partial Regex Installer();
}
