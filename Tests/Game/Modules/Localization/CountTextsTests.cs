/*
 * Checks that a text with a count picks the right plural form in each language and puts the number
 * into it. Every case loads the string tables in a fresh world, selects one locale and formats one
 * key, so a changed translation or plural rule shows up as a single failing row.
 */
using Sorvanta.Engine.Localization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Localization;

/// <summary>The shipped count texts in each language's one and other forms.</summary>
public class CountTextsTests
{
    /// <summary>
    /// Zero shows that the rule belongs to the language: English gives "0 levels" with the other
    /// form, while French counts 0 as one and gives "0 niveau".
    /// </summary>
    [Theory]
    [InlineData("en", "feature.levels-left", 1, "1 level left")]
    [InlineData("en", "feature.levels-left", 2, "2 levels left")]
    [InlineData("en", "feature.levels-left", 0, "0 levels left")]
    [InlineData("de", "feature.levels-left", 1, "Noch 1 Level")]
    [InlineData("es", "feature.levels-left", 1, "Falta 1 nivel")]
    [InlineData("es", "feature.levels-left", 3, "Faltan 3 niveles")]
    [InlineData("fr", "feature.levels-left", 1, "Encore 1 niveau")]
    [InlineData("fr", "feature.levels-left", 0, "Encore 0 niveau")]
    [InlineData("fr", "feature.levels-left", 2, "Encore 2 niveaux")]
    [InlineData("pt-BR", "feature.levels-left", 1, "Falta 1 nível")]
    [InlineData("pt-BR", "feature.levels-left", 5, "Faltam 5 níveis")]
    [InlineData("en", "quest.dis.ad", 1, "Watch 1 video")]
    [InlineData("de", "quest.dis.ad", 1, "Sieh dir 1 Video an")]
    [InlineData("de", "quest.dis.ad", 3, "Sieh dir 3 Videos an")]
    [InlineData("de", "quest.dis.buy", 1, "Kaufe 1 Kreatur")]
    [InlineData("es", "quest.dis.merge", 1, "Fusiona 1 vez")]
    [InlineData("es", "quest.dis.merge", 4, "Fusiona 4 veces")]
    [InlineData("fr", "quest.dis.complete-all", 1, "Termine 1 quête quotidienne")]
    [InlineData("pt-BR", "quest.dis.kill", 1, "Derrote 1 inimigo")]
    [InlineData("pt-BR", "quest.dis.kill", 10, "Derrote 10 inimigos")]
    public void A_count_takes_the_plural_form_of_its_language(string code, string key, int count, string expected)
    {
        using var tw = new TestWorld();
        var loc = tw.World.Localization;
        // The tables load over several frames, and formatting needs them, so the locale is
        // selected after this wait.
        tw.StepUntil(() => loc.Initialize().IsDone, 30);
        loc.SetSelectedLocale(new Locale(code));

        Assert.Equal(expected, loc.Format(key, count));
        tw.AssertNoErrors();
    }
}
