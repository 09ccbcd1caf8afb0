using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace CandyBlades.Persistence;

public static partial class Helper
{
    // Starts from the environment or the built-in value; the host passes the config's through UsePassphrase.
    private static string hash = SavePassphrase.Resolve(null);
    private static SaveCipher cipher = new(hash);

    /// <summary>
    /// Sets the passphrase the record is enciphered with from now on (see <see cref="SavePassphrase"/>).
    /// A record stored under another passphrase no longer decrypts.
    /// </summary>
    public static void UsePassphrase(string passphrase)
    {
        ArgumentNullException.ThrowIfNull(passphrase);
        if (passphrase == hash)
        {
            return;
        }
        SaveCipher old = cipher;
        cipher = new SaveCipher(passphrase);
        hash = passphrase;
        old.Dispose();
    }

    /// <summary>The passphrase the record is enciphered with now.</summary>
    internal static string Passphrase => hash;

    /// <summary>
    /// Reads a stored record under the current passphrase (<paramref name="with"/> null) or
    /// with another cipher; false, with the reason, when the text does not decode to a record.
    /// </summary>
    internal static bool TryDecode(string stored, SaveCipher? with, [NotNullWhen(true)] out SaveState? record, out Exception? error)
    {
        record = null;
        error = null;
        try
        {
            record = Deserialize<SaveState>((with ?? cipher).Decrypt(stored));
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or InvalidOperationException)
        {
            error = e;
            return false;
        }
    }

    /// <summary>The Base64 text of the input's UTF-8 bytes enciphered with the save passphrase.</summary>
    public static string Encrypt(string input) => cipher.Encrypt(input);

    /// <summary>
    /// The stored text of <paramref name="record"/>: the same as Encrypt(Serialize(record)), built in
    /// buffers kept between saves so the stored text is all a save allocates.
    /// </summary>
    public static string EncodeRecord(SaveState record) => EncodeRecord(record, cipher);

    internal static string EncodeRecord(SaveState record, SaveCipher with)
    {
        lock (RecordXml)
        {
            return RecordXml.TryWrite(record) ? with.Encrypt(RecordXml.Text) : with.Encrypt(Serialize(record));
        }
    }

    private static readonly SaveRecordXml RecordXml = new();

    /// <summary>
    /// The text enciphered by <see cref="Encrypt"/>. Throws <see cref="FormatException"/> for text
    /// that is not Base64 and <see cref="System.Security.Cryptography.CryptographicException"/> when
    /// the bytes do not decipher (wrong length, bad padding, another passphrase).
    /// </summary>
    public static string Decrypt(string input) => cipher.Decrypt(input);
}
