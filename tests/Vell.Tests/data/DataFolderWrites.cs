using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vell.Tests;

/// <summary>
/// Every call in the shipped projects that writes, moves or deletes a file, through the data folder's own routines or
/// around them, by the member that makes it; and every write that takes a retry, such as a record's, and is given
/// neither a retry nor a refusal.
/// </summary>
sealed class DataFolderWrites(IReadOnlyList<CSharpCompilation> projects)
{
    /// <summary>The names of the methods that take a retry, such as a record's write.</summary>
    readonly HashSet<string> _retried =
    [
        .. projects
            .SelectMany(static compilation => compilation.SyntaxTrees)
            .SelectMany(static tree => tree.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>())
            .Where(static method => method.ParameterList.Parameters.Any(static each => each.Identifier.Text == "retry"))
            .Select(static method => method.Identifier.Text),
    ];

    /// <summary>The shipped projects, each with the projects of this repository that it is built against.</summary>
    public static readonly (string Project, string[] Uses)[] Shipped =
    [
        ("Vell.Engine", []),
        ("Vell", ["Vell.Engine"]),
        ("Vell.LocalServices", []),
        ("Vell.Desktop", ["Vell", "Vell.Engine", "Vell.LocalServices"]),
    ];

    static readonly Lazy<DataFolderWrites> Compiled = new(() =>
        new([.. Shipped.Select(static project => ProjectSource.Compile(project.Project, project.Uses))])
    );

    public static DataFolderWrites All => Compiled.Value;

    /// <summary>The data folder's routines that change what is on disk.</summary>
    static readonly HashSet<string> DataFilesChanges =
    [
        "Replace",
        "ReplaceInBackground",
        "Delete",
        "SetAside",
        "ClearUnfinishedWrites",
    ];

    /// <summary>How the names of the file system's calls that change what is on disk begin.</summary>
    static readonly string[] ChangingVerbs =
    [
        "Write",
        "Append",
        "Create",
        "Delete",
        "Move",
        "Copy",
        "Replace",
        "Set",
        "Encrypt",
        "Decrypt",
        "OpenWrite",
    ];

    static readonly HashSet<string> FileSystemTypes =
    [
        "System.IO.File",
        "System.IO.Directory",
        "System.IO.FileSystemInfo",
        "System.IO.FileInfo",
        "System.IO.DirectoryInfo",
    ];

    /// <summary>The types whose construction from a path opens a file to write.</summary>
    static readonly HashSet<string> Writers = ["System.IO.FileStream", "System.IO.StreamWriter"];

    /// <summary>The project with one more file in it, at a path relative to its folder under <c>src/</c>.</summary>
    public DataFolderWrites With(string project, string path, string text) =>
        new([
            .. projects.Select(compilation =>
                compilation.AssemblyName == project
                    ? compilation.AddSyntaxTrees(
                        ProjectSource.Parse(text, Path.Combine(ProjectSource.FolderOf(project), path))
                    )
                    : compilation
            ),
        ]);

    /// <summary>Each write found, as the member that makes it, what it calls, and where.</summary>
    public IEnumerable<Write> Find() =>
        projects.SelectMany(compilation =>
            compilation.SyntaxTrees.SelectMany(tree => In(compilation.GetSemanticModel(tree), tree))
        );

    IEnumerable<Write> In(SemanticModel model, SyntaxTree tree)
    {
        foreach (var call in tree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>().Where(MayWrite))
        {
            if (model.GetSymbolInfo(call).Symbol is not IMethodSymbol called || !IsWrite(called, call))
                continue;
            var (type, member) = Member(model.GetEnclosingSymbol(call.SpanStart));
            var span = call.GetLocation().GetLineSpan();
            yield return new Write(
                type,
                member,
                $"{called.ContainingType.Name}.{(called.MethodKind == MethodKind.Constructor ? "new" : called.Name)}",
                $"{Path.GetRelativePath(Path.Combine(ProjectSource.RepositoryRoot, "src"), span.Path)}:{span.StartLinePosition.Line + 1}"
            );
        }
    }

    /// <summary>Whether a call's name alone could make it a write; only those are bound, which takes the time.</summary>
    bool MayWrite(ExpressionSyntax call) =>
        call switch
        {
            InvocationExpressionSyntax invocation => CalledName(invocation.Expression) is { } name
                && (
                    DataFilesChanges.Contains(name)
                    || _retried.Contains(name)
                    || name is "SavePng" or "Open" or "OpenHandle" or "MoveTo" or "CopyTo"
                    || ChangingVerbs.Any(verb => name.StartsWith(verb, StringComparison.Ordinal))
                ),
            ObjectCreationExpressionSyntax creation => TypeName(creation.Type) is "FileStream" or "StreamWriter",
            ImplicitObjectCreationExpressionSyntax => true,
            _ => false,
        };

    static string? TypeName(TypeSyntax type) =>
        type switch
        {
            QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
            SimpleNameSyntax name => name.Identifier.Text,
            _ => null,
        };

    static string? CalledName(ExpressionSyntax called) =>
        called switch
        {
            MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
            SimpleNameSyntax name => name.Identifier.Text,
            _ => null,
        };

    static bool IsWrite(IMethodSymbol called, ExpressionSyntax call)
    {
        var type = called.ContainingType.OriginalDefinition.ToDisplayString();
        return type switch
        {
            "Vell.Engine.DataFiles" => DataFilesChanges.Contains(called.Name),
            "Vell.Engine.Texture" => called.Name == "SavePng",
            _ when called.Parameters.Any(static parameter => parameter.Name == "retry") => NamesNoWayOut(
                called,
                (InvocationExpressionSyntax)call
            ),
            _ when Writers.Contains(type) => called.MethodKind == MethodKind.Constructor
                && called.Parameters.FirstOrDefault()?.Type.SpecialType == SpecialType.System_String,
            _ when FileSystemTypes.Contains(type) => ChangingVerbs.Any(verb =>
                called.Name.StartsWith(verb, StringComparison.Ordinal)
            ) || called.Name is "Open" or "OpenHandle" or "MoveTo" or "CopyTo",
            _ => false,
        };
    }

    /// <summary>
    /// Whether a write that takes a retry, as a record's does, leaves both its retry and its refusal out, or gives them
    /// as null and false: should it fail, it waits, counted by the notice, for a retry that nothing makes.
    /// </summary>
    static bool NamesNoWayOut(IMethodSymbol write, InvocationExpressionSyntax call)
    {
        var given = call.ArgumentList.Arguments.Select(
            (argument, index) =>
                (Name: argument.NameColon?.Name.Identifier.Text ?? write.Parameters[index].Name, argument.Expression)
        );
        return !given.Any(argument =>
            argument.Name is "retry" or "isRefused"
            && argument.Expression is not LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NullLiteralExpression }
            && argument.Expression is not LiteralExpressionSyntax { RawKind: (int)SyntaxKind.FalseLiteralExpression }
        );
    }

    /// <summary>The type and member whose code holds a call, past any lambda or local function within it.</summary>
    static (string Type, string Member) Member(ISymbol? symbol)
    {
        while (symbol is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
            symbol = symbol.ContainingSymbol;
        if (symbol is IMethodSymbol { AssociatedSymbol: { } property })
            symbol = property;
        return symbol?.ContainingType is { } type
            ? (type.OriginalDefinition.ToDisplayString(), symbol.Name)
            : ("?", symbol?.Name ?? "?");
    }
}

/// <summary>A call that changes what is on disk, or a write of a record that names no way out of a failure.</summary>
sealed record Write(string Type, string Member, string Call, string Where)
{
    /// <summary>The member as the list of writes let go names it.</summary>
    public string Maker => $"{Type}.{Member}";

    public override string ToString() => $"{Maker} calls {Call} at {Where}";
}
