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
    static readonly HashSet<string> Writers =
    [
        "System.IO.FileStream",
        "System.IO.StreamWriter",
        "Microsoft.Data.Sqlite.SqliteConnection",
    ];

    /// <summary>How the names of the libraries' calls that write to a path they are given begin, beyond the verbs.</summary>
    static readonly string[] PathWritingVerbs = ["Save", "Extract", "Export", "Take"];

    /// <summary>How the names of the parameters that take the path of a file or folder read, in part.</summary>
    static readonly string[] PathParameters = ["path", "filename", "directoryname"];

    /// <summary>The properties of the file system's entries whose setting changes what is on disk.</summary>
    static readonly HashSet<string> ChangingProperties =
    [
        "IsReadOnly",
        "Attributes",
        "UnixFileMode",
        "CreationTime",
        "CreationTimeUtc",
        "LastWriteTime",
        "LastWriteTimeUtc",
        "LastAccessTime",
        "LastAccessTimeUtc",
    ];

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
    /// <param name="path">Only the file at this path, relative to the folder of its project under <c>src/</c>.</param>
    public IEnumerable<Write> Find(string? path = null) =>
        projects.SelectMany(compilation =>
            compilation
                .SyntaxTrees.Where(tree => path is null || tree.FilePath.EndsWith(path, StringComparison.Ordinal))
                .SelectMany(tree => In(compilation.GetSemanticModel(tree), tree))
        );

    IEnumerable<Write> In(SemanticModel model, SyntaxTree tree)
    {
        foreach (var call in tree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>().Where(MayWrite))
        {
            if (Called(model, call) is not { } called || !IsWrite(called, call))
                continue;
            var (type, member) = Member(model.GetEnclosingSymbol(call.SpanStart));
            var span = call.GetLocation().GetLineSpan();
            var name = called.MethodKind switch
            {
                MethodKind.Constructor => "new",
                MethodKind.PropertySet => called.AssociatedSymbol!.Name,
                _ => called.Name,
            };
            yield return new Write(
                type,
                member,
                $"{called.ContainingType.Name}.{name}",
                $"{Path.GetRelativePath(Path.Combine(ProjectSource.RepositoryRoot, "src"), span.Path)}:{span.StartLinePosition.Line + 1}"
            );
        }
    }

    /// <summary>
    /// The method that an expression calls: invoked, handed on as a method group, or a property's setter assigned.
    /// </summary>
    static IMethodSymbol? Called(SemanticModel model, ExpressionSyntax call) =>
        call switch
        {
            AssignmentExpressionSyntax assignment => (
                model.GetSymbolInfo(assignment.Left).Symbol as IPropertySymbol
            )?.SetMethod,
            _ => model.GetSymbolInfo(call).Symbol as IMethodSymbol
                ?? model.GetSymbolInfo(call).CandidateSymbols.OfType<IMethodSymbol>().FirstOrDefault(),
        };

    /// <summary>Whether a call's name alone could make it a write; only those are bound, which takes the time.</summary>
    bool MayWrite(ExpressionSyntax call) =>
        call switch
        {
            InvocationExpressionSyntax invocation => CalledName(invocation.Expression) is { } name && MayWrite(name),
            ObjectCreationExpressionSyntax creation => TypeName(creation.Type)
                is "FileStream"
                    or "StreamWriter"
                    or "SqliteConnection",
            ImplicitObjectCreationExpressionSyntax => true,
            AssignmentExpressionSyntax { Left: MemberAccessExpressionSyntax access } => ChangingProperties.Contains(
                access.Name.Identifier.Text
            ),
            // A method group handed on, as to ForEach, is called where this check cannot follow it.
            MemberAccessExpressionSyntax or IdentifierNameSyntax => IsMethodGroup(call)
                && CalledName(call) is { } name
                && MayWrite(name),
            _ => false,
        };

    bool MayWrite(string name) =>
        DataFilesChanges.Contains(name)
        || _retried.Contains(name)
        || name is "SavePng" or "Open" or "OpenHandle" or "MoveTo" or "CopyTo" or "Start"
        || ChangingVerbs.Any(verb => name.StartsWith(verb, StringComparison.Ordinal))
        || PathWritingVerbs.Any(verb => name.StartsWith(verb, StringComparison.Ordinal));

    /// <summary>Whether a name stands as a value handed on, rather than called where it stands.</summary>
    static bool IsMethodGroup(ExpressionSyntax name) =>
        name.Parent switch
        {
            ArgumentSyntax or EqualsValueClauseSyntax or ReturnStatementSyntax => true,
            AssignmentExpressionSyntax assignment => assignment.Right == name,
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
            // Another program may write anywhere.
            "System.Diagnostics.Process" => called.Name == "Start",
            _ when called.Parameters.Any(static parameter => parameter.Name == "retry") => NamesNoWayOut(called, call),
            _ when Writers.Contains(type) => called.MethodKind == MethodKind.Constructor
                && called.Parameters.FirstOrDefault()?.Type.SpecialType == SpecialType.System_String,
            _ when FileSystemTypes.Contains(type) => called.MethodKind == MethodKind.PropertySet
                || ChangingVerbs.Any(verb => called.Name.StartsWith(verb, StringComparison.Ordinal))
                || called.Name is "Open" or "OpenHandle" or "MoveTo" or "CopyTo",
            _ => IsLibraryWriteToPath(called),
        };
    }

    /// <summary>
    /// Whether a call into a library, such as a document's save or an archive's unpacking, writes to a path it is
    /// given, by the verb of its name and the name of a parameter.
    /// </summary>
    static bool IsLibraryWriteToPath(IMethodSymbol called) =>
        called.Locations.All(static location => location.IsInMetadata)
        && ChangingVerbs.Concat(PathWritingVerbs).Any(verb => called.Name.StartsWith(verb, StringComparison.Ordinal))
        && called.Parameters.Any(static parameter =>
            parameter.Type.SpecialType == SpecialType.System_String
            && PathParameters.Any(part => parameter.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
        );

    /// <summary>
    /// Whether a write that takes a retry, as a record's does, leaves both its retry and its refusal out, or gives them
    /// as null and false: should it fail, it waits, counted by the notice, for a retry that nothing makes.
    /// </summary>
    static bool NamesNoWayOut(IMethodSymbol write, ExpressionSyntax call)
    {
        // Handed on as a method group, it is called with neither.
        if (call is not InvocationExpressionSyntax invocation)
            return true;
        var given = invocation.ArgumentList.Arguments.Select(
            (argument, index) =>
                (Name: argument.NameColon?.Name.Identifier.Text ?? write.Parameters[index].Name, argument.Expression)
        );
        return !given.Any(argument =>
            argument.Name is "retry" or "isRefused"
            && !IsLiteral(argument.Expression, SyntaxKind.NullLiteralExpression)
            && !IsLiteral(argument.Expression, SyntaxKind.FalseLiteralExpression)
            && !(argument.Name == "retry" && SaysDoneWithoutWriting(argument.Expression))
        );
    }

    static bool IsLiteral(ExpressionSyntax expression, SyntaxKind kind) =>
        expression is LiteralExpressionSyntax literal && literal.IsKind(kind);

    /// <summary>Whether a retry is <c>() => true</c>, which says that the write is done and makes none.</summary>
    static bool SaysDoneWithoutWriting(ExpressionSyntax retry) =>
        retry is LambdaExpressionSyntax { ExpressionBody: { } body }
        && IsLiteral(body, SyntaxKind.TrueLiteralExpression);

    /// <summary>The type and member whose code holds a call, past any lambda or local function within it.</summary>
    static (string Type, string Member) Member(ISymbol? symbol)
    {
        while (symbol is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
            symbol = symbol.ContainingSymbol;
        if (symbol is IMethodSymbol { AssociatedSymbol: { } property })
            symbol = property;
        return symbol?.ContainingType is { } type
            ? (type.OriginalDefinition.ToDisplayString(), NameOf(symbol, type))
            : ("?", symbol?.Name ?? "?");
    }

    /// <summary>
    /// A member's name, with the types of its parameters where the type has others of that name, such as its
    /// constructors: one let go is then no cover for another added beside it.
    /// </summary>
    static string NameOf(ISymbol member, INamedTypeSymbol type) =>
        member is IMethodSymbol method
        && (method.MethodKind == MethodKind.Constructor || type.GetMembers(member.Name).Length > 1)
            ? $"{member.Name}({string.Join(", ", method.Parameters.Select(static parameter => parameter.Type.Name))})"
            : member.Name;
}

/// <summary>A call that changes what is on disk, or a write of a record that names no way out of a failure.</summary>
sealed record Write(string Type, string Member, string Call, string Where)
{
    /// <summary>The member as the list of writes let go names it.</summary>
    public string Maker => $"{Type}.{Member}";

    public override string ToString() => $"{Maker} calls {Call} at {Where}";
}
