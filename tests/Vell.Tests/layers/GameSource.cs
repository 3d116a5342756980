using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vell.Tests;

/// <summary>
/// The game's sources compiled for reading: which of the game's folders each name in a file resolves to. A folder is the
/// first one under <c>src/Vell/</c>; the files beside the folders belong to <see cref="Top"/>.
/// </summary>
sealed class GameSource
{
    public const string Top = "./";

    static readonly Lazy<GameSource> Shipped = new(() => new GameSource(Load()));

    public static GameSource Game => Shipped.Value;

    public static string RepositoryRoot => ProjectSource.RepositoryRoot;

    static string SourceRoot => ProjectSource.FolderOf("Vell");

    readonly CSharpCompilation _compilation;

    GameSource(CSharpCompilation compilation) => _compilation = compilation;

    /// <summary>The game with one more file in it, at a path relative to <c>src/Vell/</c>.</summary>
    public GameSource With(string path, string text) =>
        new(_compilation.AddSyntaxTrees(Parse(text, Path.Combine(SourceRoot, path))));

    public IEnumerable<Diagnostic> Errors =>
        _compilation.GetDiagnostics().Where(static diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);

    public IEnumerable<string> Folders =>
        _compilation.SyntaxTrees.Select(tree => FolderOf(tree.FilePath)).OfType<string>().Distinct();

    /// <summary>Every name in one folder's files that resolves to something declared in another folder.</summary>
    public IEnumerable<Use> Uses() =>
        _compilation.SyntaxTrees.Where(tree => FolderOf(tree.FilePath) is not null).SelectMany(UsesIn);

    /// <summary>The types whose declarations lie in more than one folder.</summary>
    public IEnumerable<(string Type, string[] Folders)> SplitTypes() =>
        _compilation
            .GetSymbolsWithName(static _ => true, SymbolFilter.Type)
            .OfType<INamedTypeSymbol>()
            .Select(type => (Type: type.ToDisplayString(), Folders: FoldersOf(type).ToArray()))
            .Where(static type => type.Folders.Length > 1);

    IEnumerable<Use> UsesIn(SyntaxTree tree)
    {
        var folder = FolderOf(tree.FilePath)!;
        var model = _compilation.GetSemanticModel(tree);
        foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
            if (symbol is null or INamespaceSymbol)
                continue;
            foreach (var used in FoldersOf(Declared(symbol)).Where(used => used != folder))
                yield return new Use(folder, used, symbol.ToDisplayString(), Where(name));
        }
    }

    /// <summary>A member stands for its type, so that a call into any partial file counts as using the type.</summary>
    static ISymbol Declared(ISymbol symbol)
    {
        symbol = symbol is IMethodSymbol { ReducedFrom: { } extension } ? extension : symbol;
        symbol = symbol.OriginalDefinition;
        return symbol is ILocalSymbol or IParameterSymbol or IRangeVariableSymbol or ILabelSymbol
            ? symbol.ContainingSymbol
            : symbol as ITypeSymbol ?? (ISymbol?)symbol.ContainingType ?? symbol;
    }

    static IEnumerable<string> FoldersOf(ISymbol symbol) =>
        symbol
            .Locations.Where(static location => location.IsInSource)
            .Select(location => FolderOf(location.SourceTree!.FilePath))
            .OfType<string>()
            .Distinct();

    static string? FolderOf(string path)
    {
        var relative = Path.GetRelativePath(SourceRoot, path);
        if (relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative))
            return null;
        var slash = relative.IndexOf(Path.DirectorySeparatorChar);
        return slash < 0 ? Top : relative[..(slash + 1)];
    }

    static string Where(SyntaxNode node)
    {
        var span = node.GetLocation().GetLineSpan();
        return $"{Path.GetRelativePath(SourceRoot, span.Path)}:{span.StartLinePosition.Line + 1}";
    }

    static CSharpCompilation Load() => ProjectSource.Compile("Vell", "Vell.Engine");

    static SyntaxTree Parse(string text, string path) => ProjectSource.Parse(text, path);
}

/// <summary>A file of one folder naming something declared in another.</summary>
sealed record Use(string From, string To, string Symbol, string Where);
