namespace TowerDefense.Engine;

/// <summary>Why a file could not be written, as the player can be told it in a few words.</summary>
public enum WriteFault
{
    /// <summary>Nothing that the system said tells why.</summary>
    Unknown,

    /// <summary>Another program holds the file.</summary>
    Held,

    /// <summary>The disk is full, or the player's share of it used up.</summary>
    Full,

    /// <summary>The folder or the disk cannot be written: it is read-only, or belongs to someone else.</summary>
    ReadOnly,

    /// <summary>The disk reported an error.</summary>
    DiskError,
}

/// <summary>What the system's error says of why a write failed.</summary>
public static class WriteFaults
{
    public static WriteFault Of(Exception fault)
    {
        if (fault is UnauthorizedAccessException)
        {
            return WriteFault.ReadOnly;
        }

        if (fault is not IOException || FileShelf.IsHeld(fault))
        {
            return fault is IOException ? WriteFault.Held : WriteFault.Unknown;
        }

        var code = OperatingSystem.IsWindows() ? fault.HResult & 0xFFFF : fault.HResult;
        return OperatingSystem.IsWindows()
            ? code switch
            {
                39 or 112 => WriteFault.Full,
                5 or 19 => WriteFault.ReadOnly,
                23 or 483 or 1117 => WriteFault.DiskError,
                _ => WriteFault.Unknown,
            }
            : code switch
            {
                28 or 122 when OperatingSystem.IsLinux() => WriteFault.Full,
                28 or 69 => WriteFault.Full,
                1 or 13 or 30 => WriteFault.ReadOnly,
                5 => WriteFault.DiskError,
                _ => WriteFault.Unknown,
            };
    }
}
