/*
 * Starts the real program as a process of its own, with options or surroundings that it cannot
 * work with, and checks that it ends with exit code 1 and a single line on standard error. Each
 * test puts the obstacle in place first and keeps it there until the process has ended.
 * RealGame.RunWithoutDisplay returns the exit code and the errors; only the last test starts the
 * process itself, as it runs a copy of the program.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vell.Desktop;

namespace Vell.Tests;

/// <summary>The real program, started wrongly.</summary>
public class LaunchTests
{
    /// <summary>
    /// The first value is a part of the expected message, the rest is the command line. "--offline"
    /// is a valid option, so that launch gets as far as needing a display. Nothing can be created
    /// below /dev/null, as it is not a folder.
    /// </summary>
    [Theory]
    [InlineData("No display", "--offline")]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed takes a whole number, not 'abc'.", "--seed", "abc")]
    [InlineData("or name one of these: ", "--scene", "Nowhere")]
    [InlineData("overwrites the account", "--scene", "DemoEquip")]
    [InlineData("--data takes a folder, not an empty name.", "--data", "")]
    [InlineData("--serve takes a number from 0 to 65535, not 70000.", "--serve", "70000")]
    [InlineData("A file stands at /dev/null, where the data folder", "--serve", "0", "--data", "/dev/null/saves")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string reason, params string[] arguments)
    {
        var (exitCode, errors) = RealGame.RunWithoutDisplay(arguments);

        Assert.Equal(1, exitCode);
        // Without Trim the closing line break would yield a second, empty piece, and Assert.Single
        // would fail.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void Serving_ends_with_a_failure_and_its_cause_when_something_stands_in_the_way_of_the_services_data()
    {
        using var data = new ScratchFolder();
        // An empty file takes the name of the folder that is to hold the database, so that folder
        // cannot be made. The rest of the data folder stays writable, which is why the log can be
        // read below.
        File.WriteAllText(Path.Combine(data.Path, Path.GetDirectoryName(LocalServicesSetup.DatabaseFile)!), "");

        var (exitCode, errors) = RealGame.RunWithoutDisplay("--serve", "0", "--data", data.Path);

        Assert.Equal(1, exitCode);
        Assert.Contains("another file or folder stands in its way", Assert.Single(errors.Trim().Split('\n')));
        Assert.Contains("did not start", File.ReadAllText(Path.Combine(data.Path, "vell.log")));
    }

    /// <summary>The database that a full disk keeps from opening says no more than that the disk failed.</summary>
    [Fact]
    public void Serving_on_a_full_disk_ends_with_a_failure_that_names_the_full_disk()
    {
        using var disk = new MountedDisk();
        // Running the services once leaves a database behind. This has to come before the disk is
        // filled, so that the launch fails on opening a database and not on creating one.
        new TestServices(Path.Combine(disk.Folder, LocalServicesSetup.DatabaseFile)).Dispose();
        disk.Fill();

        var (exitCode, errors) = RealGame.RunWithoutDisplay("--serve", "0", "--data", disk.Folder);

        Assert.Equal(1, exitCode);
        Assert.Contains("as its data could not be written: the disk is full", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void Serving_on_a_port_that_another_program_holds_says_so_and_how_to_serve_on_another()
    {
        using var data = new ScratchFolder();
        // Port 0 lets the system pick a free port; the real number can be read only after Start.
        var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        try
        {
            var port = ((IPEndPoint)other.LocalEndpoint).Port;

            var (exitCode, errors) = RealGame.RunWithoutDisplay("--serve", $"{port}", "--data", data.Path);

            Assert.Equal(1, exitCode);
            Assert.StartsWith($"Port {port} is taken by another program", Assert.Single(errors.Trim().Split('\n')));
        }
        finally
        {
            other.Stop();
        }
    }

    [Fact]
    public void A_program_without_its_content_says_so_in_one_line()
    {
        using var copy = new ScratchFolder();
        var program = RealGame.Command()[1];
        // EnumerateFiles does not enter subfolders, so the program is copied without its content.
        foreach (var file in Directory.EnumerateFiles(Path.GetDirectoryName(program)!))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

        using var lone = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(copy.Path, Path.GetFileName(program)), "--offline"])
            {
                RedirectStandardError = true,
            }
        )!;
        // Read to the end before waiting: a process that fills the pipe would otherwise block, and
        // the wait would never end.
        var errors = lone.StandardError.ReadToEnd();
        lone.WaitForExit();

        Assert.Equal(1, lone.ExitCode);
        var line = Assert.Single(errors.Trim().Split('\n'));
        Assert.Contains("\"content\" is missing beside the program", line);
        Assert.Contains("install Vell again", line);
    }
}
