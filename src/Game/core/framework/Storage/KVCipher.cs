using System.Security.Cryptography;
using System.Text;

namespace Game.Core.Framework.Storage;

/// <summary>
/// The key-value file's cipher: UTF-8 text, DES in CBC mode with PKCS#7 padding, Base64 text. The 8-byte
/// key (also the IV) is the device id's first four characters and the configured piece, as ASCII.
/// The file format fixes this cipher; it hides the values from casual editing, nothing more.
/// </summary>
internal sealed class KVCipher
{
    private const int KeyLength = 8;
    private const int DevicePart = 4;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] key;

    public KVCipher(string deviceId, string keyPiece)
    {
        var text = (deviceId.PadRight(DevicePart, '0')[..DevicePart] + keyPiece).PadRight(KeyLength, '0')[..KeyLength];
        key = Encoding.ASCII.GetBytes(text);
    }

    public string Encrypt(string text)
    {
        using var des = Create();
        return Convert.ToBase64String(des.EncryptCbc(StrictUtf8.GetBytes(text), key, PaddingMode.PKCS7));
    }

    /// <summary>The plain text; fails with a <see cref="FormatException"/>, <see cref="CryptographicException"/> or <see cref="DecoderFallbackException"/> for a damaged file.</summary>
    public string Decrypt(string base64)
    {
        using var des = Create();
        return StrictUtf8.GetString(des.DecryptCbc(Convert.FromBase64String(base64.Trim()), key, PaddingMode.PKCS7));
    }

#pragma warning disable CA5351 // The file format fixes DES.
    private DES Create()
    {
        var des = DES.Create();
        des.Key = key;
        return des;
    }
#pragma warning restore CA5351
}
