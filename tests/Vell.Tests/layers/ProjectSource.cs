using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Vell.Tests;

/// <summary>The sources of one shipped project under <c>src/</c>, compiled for reading against what it is built with.</summary>
static class ProjectSource
{
    public static string RepositoryRoot { get; } = FindRoot();

    public static string FolderOf(string project) => Path.Combine(RepositoryRoot, "src", project);

    /// <param name="project">The project's folder and assembly name, such as "Vell".</param>
    /// <param name="uses">The projects of this repository that it is built against.</param>
    public static CSharpCompilation Compile(string project, params string[] uses)
    {
        var files = Directory
            .EnumerateFiles(FolderOf(project), "*.cs", SearchOption.AllDirectories)
            .Where(static file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        var usings = Directory.EnumerateFiles(
            Path.Combine(RepositoryRoot, "artifacts", "obj", project),
            $"{project}.GlobalUsings.g.cs",
            SearchOption.AllDirectories
        );
        var trees = files
            .Select(file => Parse(File.ReadAllText(file), file))
            .Append(Parse(File.ReadAllText(usings.First()), "GlobalUsings.g.cs"));
        return CSharpCompilation.Create(
            project,
            trees,
            References(uses),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true
            )
        );
    }

    public static SyntaxTree Parse(string text, string path) =>
        CSharpSyntaxTree.ParseText(text, new CSharpParseOptions(LanguageVersion.Preview), path);

    /// <summary>The framework and the libraries, with only those of this repository's projects that are named.</summary>
    static ImmutableArray<MetadataReference> References(string[] uses) =>
        [
            .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
                .Split(Path.PathSeparator)
                .Where(file =>
                    !Path.GetFileName(file).StartsWith("Vell", StringComparison.Ordinal)
                    || uses.Contains(Path.GetFileNameWithoutExtension(file))
                )
                .Select(static file => MetadataReference.CreateFromFile(file)),
        ];

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Vell.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The repository holding Vell.slnx is not above the tests.");
    }
}
