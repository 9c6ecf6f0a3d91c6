using System.Runtime.CompilerServices;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>One node of a sample. Its size is that of the node's and its components' own objects, without what they refer to.</summary>
    public sealed record Sample(string Name, string Type, long Size)
    {
        private static readonly Dictionary<Type, long> s_instanceSizes = [];

        /// <summary>Set when it equals the sample before it.</summary>
        public bool Highlight { get; set; }

        public static Sample Of(Node node) =>
            new(node.Name, nameof(Node), SizeOf(typeof(Node)) + node.Components.Sum(component => SizeOf(component.GetType())));

        // The runtime tells no object's size, but it counts the bytes of each allocation. The first one also pays for reflection.
        private static long SizeOf(Type type)
        {
            if (!s_instanceSizes.TryGetValue(type, out var size))
            {
                s_instanceSizes[type] = size = Math.Min(CostOfAllocating(type), CostOfAllocating(type));
            }

            return size;
        }

        private static long CostOfAllocating(Type type)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            GC.KeepAlive(RuntimeHelpers.GetUninitializedObject(type));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
