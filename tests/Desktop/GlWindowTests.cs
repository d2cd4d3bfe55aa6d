using System.Runtime.InteropServices;

namespace PebbleDash.Tests;

[Collection(nameof(OneWindow))]
public sealed class GlWindowTests
{
    const int Windows = 10;
    const int OthersMeanwhile = 2;

    [LinuxFact]
    public void Windows_opened_one_after_another_leave_no_handlers_for_the_end_of_a_thread()
    {
        using (GlWindow.OpenOffscreen(WindowSize.Smallest)) { }
        var before = KeysTaken();

        for (var window = 0; window < Windows; window++)
            using (GlWindow.OpenOffscreen(WindowSize.Smallest)) { }

        // A library that takes a key as it loads, and is unloaded, leaves the key's handler behind in code that is gone:
        // a key for every window. A library that another test loads meanwhile takes one for good.
        Assert.InRange(KeysTaken(), before - OthersMeanwhile, before + OthersMeanwhile);
    }

    /// <summary>How many of the C library's keys for thread-specific data are taken, each with its own handler.</summary>
    static int KeysTaken()
    {
        const int Sample = 64;
        var keys = new uint[Sample];
        for (var i = 0; i < Sample; i++)
            Assert.Equal(0, pthread_key_create(out keys[i], 0));
        foreach (var key in keys)
            Assert.Equal(0, pthread_key_delete(key));
        // Keys are given lowest first, so all below the highest of these that are not among them are taken.
        return (int)keys.Max() + 1 - Sample;
    }

    [DllImport("libc")]
    static extern int pthread_key_create(out uint key, nint destructor);

    [DllImport("libc")]
    static extern int pthread_key_delete(uint key);
}
