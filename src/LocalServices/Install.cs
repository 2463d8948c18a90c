using System.Security.Cryptography;

namespace Tavrin.LocalServices;

/// <summary>The services' folder, and the random ids and keys made once for an install, which only its owner can read.</summary>
public sealed class Install(string folder)
{
    private const string BackupSuffix = ".backup";

    public string PathOf(string file) => Path.Combine(folder, file);

    public Guid Id(string name) => new(Secret(name, 16));

    /// <summary>The value kept under that name, made now when there is none.</summary>
    /// <exception cref="StartupException">It can't be kept, and a wallet under a passing id would be lost.</exception>
    public byte[] Secret(string name, int length)
    {
        string path = PathOf(name);
        try
        {
            // Kept twice, because the wallet is found by one of these values alone.
            var (first, second) = (Read(path, length), Read(path + BackupSuffix, length));
            byte[] value = first ?? second ?? RandomNumberGenerator.GetBytes(length);
            if (first is null)
                Write(path, value);
            if (second is null)
                Write(path + BackupSuffix, value);
            return value;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"\"{path}\" can't be used: {error.Message}", error);
        }
    }

    private static byte[]? Read(string path, int length)
    {
        string damage;
        try
        {
            // A value longer than its length is damaged too: no more is read.
            byte[] stored = OrdinaryFile.Read(path, bound: length);
            if (stored.Length == length)
                return stored;
            damage = $"it is {stored.Length} bytes long.";
        }
        catch (FileRefusedException refusal) when (refusal.Fault == FileFault.Missing)
        {
            return null;
        }
        catch (FileRefusedException refusal) when (refusal.IsDamage)
        {
            damage = refusal.Message;
        }

        Log.Error($"[Local Services] {path} is damaged, and is kept as {SafeFile.KeepDamaged(path)}: {damage}");
        return null;
    }

    // Private from its first byte, and renamed into place so that a crash never leaves half a value.
    private void Write(string path, byte[] value)
    {
        Directory.CreateDirectory(folder);
        SafeFile.Write(path, value, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
