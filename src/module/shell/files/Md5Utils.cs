using System.Security.Cryptography;
using System.Text;

namespace Lounge.Shell;

/// <summary>Names cache files after their addresses.</summary>
public static class Md5Utils
{
    public static string GetMd5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
