using System.Data.Common;

namespace Vell.Desktop;

/// <summary>Why the local services could not start, in terms that the player can act on.</summary>
static class ServicesStop
{
    const string ProbeFile = "LocalServices/room.probe";

    /// <summary>As much as opening the database writes beside it at first: the index of its journal.</summary>
    const int ProbeBytes = 32 << 10;

    /// <summary>
    /// Judges a failure to start. The database names a failed write only as an error of the disk, so whether the disk
    /// takes a write as large as the database's first is tried beside it, and what stops that write is the cause.
    /// </summary>
    public static BuiltInServices.Stop Judge(Exception error, string dataFolder)
    {
        var files = new DataFiles(dataFolder, syncsWrites: false);
        var (data, log) = (files.PathOf(LocalServicesSetup.DatabaseFile), files.PathOf(DataFolderLease.LogFile));
        return error is DbException or IOException or UnauthorizedAccessException
            ? new(FaultOfWriting(files, error), data, log)
            : new(null, data, log);
    }

    static WriteFault? FaultOfWriting(DataFiles files, Exception error)
    {
        // A file in place of the database's folder stops the database before anything is written.
        if (DataFiles.IsFileError(error))
            return files.FaultOf(LocalServicesSetup.DatabaseFile, error);
        var probe = files.PathOf(ProbeFile);
        try
        {
            using (var file = new FileStream(probe, FileMode.Create, FileAccess.Write))
            {
                file.Write(new byte[ProbeBytes]);
                file.Flush(flushToDisk: true);
            }
            return null;
        }
        catch (Exception refusal) when (DataFiles.IsFileError(refusal))
        {
            return files.FaultOf(LocalServicesSetup.DatabaseFile, refusal);
        }
        finally
        {
            ForgetProbe(probe);
        }
    }

    static void ForgetProbe(string probe)
    {
        try
        {
            File.Delete(probe);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            // Only a disk that took no probe refuses to delete it, and then there is none.
        }
    }
}
