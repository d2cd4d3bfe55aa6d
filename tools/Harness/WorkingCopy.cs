namespace PebbleDash.Tools;

/// <summary>The clone of the repository that the tools were built in.</summary>
public static class WorkingCopy
{
    public static string Folder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "PebbleDash.slnx")))
                    return folder.FullName;
            throw new HarnessException("The tools must be run from inside the working copy.");
        }
    }
}
