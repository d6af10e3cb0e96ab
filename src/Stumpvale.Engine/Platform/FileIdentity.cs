namespace Stumpvale.Engine;

/// <summary>What an open file is: its type and permission bits, its owner, and which file it is on which device.</summary>
internal readonly record struct FileIdentity(int Mode, uint Owner, ulong Inode, ulong Device)
{
    private const int TypeBits = 0xF000;

    public bool IsRegular => (Mode & TypeBits) == 0x8000;

    /// <summary>What it is, in a few words, for a refusal.</summary>
    public string Kind => (Mode & TypeBits) switch
    {
        0x8000 => "a file",
        0x4000 => "a folder",
        0x1000 => "a named pipe",
        0x2000 or 0x6000 => "a device",
        0xC000 => "a socket",
        0xA000 => "a symbolic link",
        _ => "not a regular file",
    };

    /// <summary>Whether anyone but its owner may open it.</summary>
    public bool IsOpenToOthers => (Mode & LinuxCalls.GroupAndOthers) != 0;
}
