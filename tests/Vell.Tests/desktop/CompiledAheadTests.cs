using System.Reflection.PortableExecutable;

namespace Vell.Tests;

/// <summary>The build compiles to machine code what the program and the tests run, so neither waits for the JIT.</summary>
public sealed class CompiledAheadTests
{
    /// <summary>The program's own output folder lies beside the tests'.</summary>
    static readonly string ProgramFolder = Path.Combine(
        AppContext.BaseDirectory,
        "..",
        "..",
        "Vell.Desktop",
        new DirectoryInfo(AppContext.BaseDirectory).Name
    );

    [Fact]
    public void The_game_and_the_libraries_that_its_program_copies_hold_machine_code()
    {
        Assert.All(
            (string[])
                ["Vell.dll", "Vell.Engine.dll", "Vell.LocalServices.dll", "Vell.Desktop.dll", "Autofac.dll", "R3.dll"],
            assembly => Assert.True(HoldsMachineCode(Path.Combine(ProgramFolder, assembly)), assembly)
        );
    }

    [Fact]
    public void The_tests_run_the_game_as_the_program_does()
    {
        Assert.All(
            new[] { typeof(VellGame), typeof(Game), typeof(Vell.Desktop.GameWindow) },
            type => Assert.True(HoldsMachineCode(type.Assembly.Location), type.Assembly.GetName().Name)
        );
    }

    static bool HoldsMachineCode(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
