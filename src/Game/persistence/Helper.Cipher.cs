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

    /// <summary>The Base64 text of the input's UTF-8 bytes enciphered with the save passphrase.</summary>
    public static string Encrypt(string input) => cipher.Encrypt(input);

    /// <summary>
    /// The text enciphered by <see cref="Encrypt"/>. Throws <see cref="FormatException"/> for text
    /// that is not Base64 and <see cref="System.Security.Cryptography.CryptographicException"/> when
    /// the bytes do not decipher (wrong length, bad padding, another passphrase).
    /// </summary>
    public static string Decrypt(string input) => cipher.Decrypt(input);
}
