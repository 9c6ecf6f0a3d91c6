using System.Globalization;
using System.Text;

namespace Quorvantis.Framework;

public static class Utility
{
    /// <summary>Composite formatting in the invariant culture, on one reused builder for each thread.</summary>
    public static class Text
    {
        private static readonly string[] s_sizeUnits = ["KB", "MB", "GB", "TB", "PB", "EB"];

        [ThreadStatic]
        private static StringBuilder? s_cachedBuilder;

        public static string Format(string format, object? arg0) => Build(format, arg0);

        public static string Format(string format, object? arg0, object? arg1) => Build(format, arg0, arg1);

        public static string Format(string format, object? arg0, object? arg1, object? arg2) => Build(format, arg0, arg1, arg2);

        public static string Format(string format, params object?[] args) =>
            Build(format, new ReadOnlySpan<object?>(FrameworkException.Require(args, "Args")));

        public static string GetFullName<T>(string? name) => GetFullName(typeof(T), name);

        public static string GetFullName(Type type, string? name)
        {
            string typeName = FrameworkException.Require(type, "Type").FullName ?? type.Name;
            return string.IsNullOrEmpty(name) ? typeName : Format("{0}.{1}", typeName, name);
        }

        public static string GetByteLengthString(long byteLength)
        {
            if (byteLength < 1024)
            {
                return Format("{0} B", byteLength);
            }

            int power = BitOperations.Log2((ulong)byteLength) / 10;
            return Format("{0:F2} {1}", (float)byteLength / (1L << (10 * power)), s_sizeUnits[power - 1]);
        }

        private static string Build(string format, params ReadOnlySpan<object?> args)
        {
            if (string.IsNullOrEmpty(format))
            {
                throw new FrameworkException("Format is invalid.");
            }

            // Taken out while in use, because an argument's ToString may format too.
            var builder = s_cachedBuilder ?? new StringBuilder(1024);
            s_cachedBuilder = null;
            string text = builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
            s_cachedBuilder = builder;
            return text;
        }
    }
}
