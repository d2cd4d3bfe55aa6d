using System.Text;

namespace PebbleDash.Framework;

/// <summary>
/// A service that fills itself from files, and reports the outcome of each by an event of its own type.
/// </summary>
public abstract class DataComponent<TSelf> : FrameworkComponent
    where TSelf : DataComponent<TSelf>
{
    /// <param name="parse">Takes in the file's contents, and throws to refuse them.</param>
    private protected void Read(string path, int priority, object? userData, Action<byte[]> parse) =>
        Get<ResourceComponent>()
            .LoadFile(
                path,
                priority,
                bytes =>
                {
                    parse(bytes);
                    return path;
                },
                _ => Get<EventComponent>().Fire(this, LoadSuccessEventArgs<TSelf>.Create(path, userData)),
                reason => Get<EventComponent>().Fire(this, LoadFailureEventArgs<TSelf>.Create(path, reason, userData))
            );

    private protected static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
