/*
 * Checks how terms become text and how a broken table is reported. Each test writes its own table
 * before the translator is first asked, since a fault in it surfaces from Translate.
 */
using Holdline.Engine.Localization;
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests.Localization;

public class TranslatorTests : ScratchStage
{
    [Fact]
    public void A_label_follows_its_parameters_and_every_language_that_can_be_shown()
    {
        Write(TermTable.File, "term,English,Korean,Japanese\nlevel,\"Level, {[n]}: \",레벨 {[n]},レベル{[n]}\n");
        Stage.Translator.CanShow = language => language != "Japanese";
        var label = new Label { FontSize = 9, Term = "level" };
        label.SetParameter("n", "7");
        Assert.Equal("Level, 7: ", label.Text);

        // The label is never touched in this loop. Japanese is refused by CanShow and Latin has no
        // column, so both leave the Korean text standing.
        foreach (var language in new[] { "Korean", "Japanese", "Latin" })
        {
            Stage.Translator.Language = language;
            Assert.Equal("레벨 7", label.Text);
        }

        Assert.Equal("unknown", Stage.Translator.Translate("unknown"));
    }

    [Theory]
    [InlineData("", "empty")]
    [InlineData("term,Korean\na,b", "English")]
    [InlineData("term,English\na,b\nc", "line 3")]
    [InlineData("term,English\na, \n", "line 2")]
    [InlineData("term,English\na,b\na,c\n", "line 3: the term 'a' is there twice")]
    [InlineData("term,English\na,\"b\"c\n", "line 2: a quotation mark")]
    public void A_broken_table_names_its_file_and_line(string text, string message)
    {
        Write(TermTable.File, text);
        var fault = Assert.Throws<ContentException>(() => Stage.Translator.Translate("a"));
        Assert.Contains("terms.csv", fault.Message);
        Assert.Contains(message, fault.Message);
    }
}
