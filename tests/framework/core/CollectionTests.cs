/*
 * Tests the collection types, partly by running the same random changes on a simple model and
 * comparing after each step. The seeds are fixed, so a failing run repeats exactly. The heap test
 * depends on Scored, whose index the heap keeps up to date and the test then uses to remove or
 * reorder items.
 */
using Quorvantis.Framework.BinaryHeap;

namespace Quorvantis.Framework.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void The_multi_dictionary_agrees_with_a_plain_one_under_random_changes()
    {
        var random = new Random(1);
        var actual = new FrameworkMultiDictionary<int, int>();
        List<int>[] expected = [[], [], []];
        for (int step = 0; step < 2000; step++)
        {
            // Three keys and three values make duplicates and emptied keys frequent.
            var (key, value) = (random.Next(3), random.Next(3));
            // Of 20 draws, one clears a key, eight add and eleven remove, so the lists stay short
            // and often run empty.
            switch (random.Next(20))
            {
                case 0:
                    Assert.Equal(expected[key].RemoveAll(_ => true) > 0, actual.RemoveAll(key));
                    break;
                case < 9:
                    expected[key].Add(value);
                    actual.Add(key, value);
                    break;
                default:
                    Assert.Equal(expected[key].Remove(value), actual.Remove(key, value));
                    break;
            }

            // Count is the number of keys that still hold a value, not the number of values.
            Assert.Equal(expected.Count(values => values.Count > 0), actual.Count);
            Assert.All(actual, run => Assert.Equal(expected[run.Key], run.Value.ToList()));
        }

        // Key 9 is never added; the error comes when its range is enumerated.
        Fails.With("Range is invalid.", () => actual[9].GetEnumerator());
    }

    [Fact]
    public void The_linked_list_reuses_its_nodes()
    {
        var list = new FrameworkLinkedList<string>();
        var node = list.AddLast("a");
        list.Clear();

        Fails.With("First is invalid.", list.RemoveFirst);
        // Clear must drop the value from the kept node, or the old string would stay referenced.
        Assert.Null(node.Value);
        Assert.Same(node, list.AddFirst("b"));
    }

    [Theory]
    [InlineData(eBinaryHeapSortMode.kMin, eBinaryHeapBuildMode.kN)]
    [InlineData(eBinaryHeapSortMode.kMax, eBinaryHeapBuildMode.kNLog)]
    public void The_heap_stays_ordered_through_removals_and_changed_keys(eBinaryHeapSortMode order, eBinaryHeapBuildMode build)
    {
        var random = new Random(2);
        var items = Enumerable.Range(0, 200).Select(_ => new Scored { sortScore = random.Next(50) }).ToList();
        var heap = new BinaryHeap<Scored>(1, eBinaryHeapSortMode.kMin);
        heap.Insert([.. items[..100]], build);
        // Half the items go in as a batch and half singly, so both insert paths feed the heap
        // before Sort may turn its order round.
        items[100..].ForEach(heap.Insert);
        heap.Sort(order);
        for (int i = 0; i < 60; i++)
        {
            // Items 0 to 59 leave while items 199 down to 140 get new scores, so 140 remain for
            // the pops below.
            heap.RemoveAt(items[i].heapIndex);
            items[^(i + 1)].sortScore = random.Next(50);
            items[^(i + 1)].RebuildHeap(heap);
        }

        var scores = items[60..].Select(item => item.sortScore);
        // This has to run before the pops, which empty the heap.
        Assert.All(items[60..], item => Assert.Same(item, heap.GetElement(item.heapIndex)));
        Assert.Equal(
            order == eBinaryHeapSortMode.kMin ? scores.Order() : scores.OrderDescending(),
            Enumerable.Range(0, 140).Select(_ => heap.Pop()!.sortScore).ToList());
        Assert.Null(heap.Pop());
    }

    [Fact]
    public void The_multi_map_forgets_a_key_with_its_last_value()
    {
        var map = new UnOrderMultiMap<string, string>();
        map.Add("k", "a");
        map.Add("k", "b");
        map.Remove("k", "a");
        Assert.Equal("b", map.GetOne("k"));

        map.Remove("k", "b");
        Assert.Equal((false, null), (map.ContainsKey("k"), map.GetOne("k")));
    }

    [Fact]
    public void The_read_only_view_is_live_and_refuses_changes()
    {
        var source = new Dictionary<string, int>();
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(source);
        source["a"] = 1;

        Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(view.Clear).Message);
        Assert.Equal(1, view["a"]);
    }

    /// <summary>
    /// The test never assigns heapIndex, so the heap itself must write it on every move.
    /// </summary>
    private sealed class Scored : IBinaryHeapElement
    {
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);
    }
}
