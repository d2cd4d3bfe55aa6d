namespace PebbleDash.Framework;

// The entry object has an accessor for each of these kinds, but the game asks nothing of them.

public sealed class DataNodeComponent : FrameworkComponent;

public sealed class DebuggerComponent : FrameworkComponent;

public sealed class DownloadComponent : FrameworkComponent;

public sealed class FileSystemComponent : FrameworkComponent;

public sealed class NetworkComponent : FrameworkComponent;

public sealed class SceneComponent : FrameworkComponent;

public sealed class WebRequestComponent : FrameworkComponent;
