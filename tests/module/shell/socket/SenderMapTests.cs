/*
 * Pins down the JSON text that SenderMap makes of its values and what happens when a key is
 * reused. Each case of Bodies fills a map and names the exact text expected, with ints first, then
 * texts, then floats, whatever the order of the puts.
 */
using Lounge.Shell;

namespace Lounge.Tests;

public class SenderMapTests
{
    public static TheoryData<Action<SenderMap>, string> Bodies => new()
    {
        {
            map =>
            {
                // The float is written as a double with 15 significant digits, so 0.1f shows its
                // rounding error: 0.100000001490116.
                map.PutFloat("c", 0.1f);
                map.PutString("b", "x");
                map.PutInt("a", 1);
            },
            """{"a":1,"b":"x","c":0.100000001490116}"""
        },
        {
            map =>
            {
                map.PutFloat("whole", 2);
                map.PutFloat("large", 1e20f);
                map.PutString("none", null);
            },
            """{"none":null,"whole":2.0,"large":1.00000002004088E+20}"""
        },
        { map => map.PutString("s", "q\"\\\n\r\t\f\b\u0001\u007Fé😀"), """{"s":"q\"\\\n\r\t\f\b\u0001\u007F\u00E9\uD83D\uDE00"}""" },
        {
            map =>
            {
                // The same key may be used for an int and a text: the text's value wins but stands
                // at the int's place, before j.
                map.PutInt("k", 1);
                map.PutInt("j", 2);
                map.PutString("k", "v");
            },
            """{"k":"v","j":2}"""
        },
    };

    [Theory, MemberData(nameof(Bodies))]
    public void A_body_is_ascii_json_with_its_ints_then_texts_then_floats(Action<SenderMap> fill, string json)
    {
        var map = new SenderMap();
        fill(map);

        Assert.Equal(json, map.ToString());
    }

    [Fact]
    public void A_key_put_twice_into_one_map_fails()
    {
        var map = new SenderMap();
        map.PutString("k", "first");

        Assert.Throws<ArgumentException>(() => map.PutString("k", "second"));
        // The failed put leaves the first value alone, and asking for the key as another type
        // gives 0, not an error.
        Assert.Equal(("first", 0, 0f), (map.GetString("k"), map.GetInt("k"), map.GetFloat("k")));
    }
}
