/*
 * These tests expand short XML documents against one shared library and compare the resulting XML,
 * or the message of the ContentException. Every case goes through Expand, which wraps the written
 * children in an R element, so one case can hold several siblings or declarations of its own. The
 * library is built afresh for each call, so nothing a case declares reaches another case.
 */
using Nightingale.ContentBuilder.Documents;

namespace Nightingale.Tools.Tests.Builder;

public sealed class ExpanderTests
{
    /// <summary>
    /// Two consts, a style built on another, and defines with labelled parts, named slots and
    /// nested use. Loop includes itself and only fails when a case uses it.
    /// </summary>
    private const string Shared = """
        <Library>
          <Const gap="10" twice="${gap*2}"/>
          <Style name="small" size="${gap}" color="red"/>
          <Style name="blue" style="small" color="blue"/>
          <Define name="Key" label="ok" icon="">
            <P with="Button" size="1"><L name="Txt" text="${label}"/><I if="${icon}" sprite="${icon}"/></P>
          </Define>
          <Define name="Panel"><F><Slot name="top"><Plain/></Slot><Body><Slot/></Body></F></Define>
          <Define name="Dialog" title=""><Panel><Key slot="top" label="${title}"/><Slot/></Panel></Define>
          <Define name="Loop"><Loop/></Define>
        </Library>
        """;

    /// <summary>
    /// With gap 10 and twice 20, -(twice+1)/2 gives -10.5, and floor(7/2)%2 is 1, which the format
    /// 00 writes as 01. The last case declares gap and Key again, and the document's own versions
    /// win over the library's.
    /// </summary>
    [Theory]
    [InlineData("<L style='blue' size='3'/>", "<L color='blue' size='3' />")]
    [InlineData(
        "<L text='{0} costs $5' x='${-(twice+1)/2}' y='${floor(7/2)%2:00}' z='${cos(90)}'/>",
        "<L text='{0} costs $5' x='-10.5' y='01' z='0' />")]
    [InlineData(
        "<Key icon='a' with='Shine' SIZE='2'><X/></Key>",
        "<P with='Button Shine' SIZE='2'><L name='Txt' text='ok' /><I sprite='a' /><X /></P>")]
    [InlineData("<Key><Set path='Txt' text='no'><X/></Set></Key>", "<P with='Button' size='1'><L name='Txt' text='no'><X /></L></P>")]
    [InlineData("<Panel/>", "<F><Plain /><Body /></F>")]
    [InlineData("<Dialog title='T'><X/></Dialog>", "<F><P with='Button' size='1'><L name='Txt' text='T' /></P><Body><X /></Body></F>")]
    [InlineData("<Repeat count='3' from='1'><N unless='${i==2}' at='${i*gap}'/></Repeat>", "<N at='10' /><N at='30' />")]
    [InlineData("<Repeat each='a 1,2; b 3,4' var='k at' index='n'><N v='${k}${n}@${at}'/></Repeat>", "<N v='a0@1,2' /><N v='b1@3,4' />")]
    [InlineData("<Const gap='7'/><Define name='Key'><Own v='${gap}'/></Define><Key/>", "<Own v='7' />")]
    public void Expands(string written, string expected) => Assert.Equal($"<R>{expected}</R>", Expand(written).Replace('"', '\''));

    /// <summary>
    /// Each reason is only a fragment of the message, so the rest can be reworded freely.
    /// </summary>
    [Theory]
    [InlineData("<L style='gone'/>", "no style 'gone'")]
    [InlineData("<L x='${gone}'/>", "Nothing is named 'gone'")]
    [InlineData("<L x='${1+}'/>", "ends too early")]
    [InlineData("<Key><Set path='Gone'/></Key>", "nothing at 'Gone'")]
    [InlineData("<Panel><X slot='side'/></Panel>", "no slot 'side'")]
    [InlineData("<Loop/>", "includes itself")]
    [InlineData("<Style name='a'/><Style name='a'/>", "already declared")]
    public void Refuses(string written, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Expand(written)).Message);

    private static string Expand(string children)
    {
        var library = new Library();
        library.Collect(Element.Parse(Shared, "library"));
        return Expander.Expand(Element.Parse($"<R>{children}</R>", "document"), library).ToXml();
    }
}
