/*
 * Starts each scene in SceneList, runs it for one short step and gathers its texts, together with
 * the tips and some texts listed by hand. Each scene must draw something, and the fonts must have
 * each character gathered.
 */
using System.Text.Json;
using LumoBistro.Desktop;
using LumoBistro.Game;

namespace LumoBistro.Tests;

public class AssetTests
{
    [Fact]
    public void Every_scene_finds_its_sprites_and_the_fonts_have_every_character_it_can_show()
    {
        // Texts that the rules write only as a level goes on.
        List<string> texts = ["完成顾客就餐", "无", "2.5倍速", "现金不够", "购买了第个厨师", "+-,0123456789"];
        using var tips = Assets.Read("tips.json", json => JsonDocument.Parse(json));
        foreach (var list in tips.RootElement.EnumerateObject())
            texts.AddRange(list.Value.EnumerateArray().Select(line => $"{line}"));

        foreach (var entry in SceneList.All)
        {
            using var game = new Runtime(SceneList.All, new HostSettings(1, null, new(1280, 720)), entry.Name);
            game.Scene.Find<ShopSystemManager>()?.ShowShop();
            foreach (var spot in game.Scene.FindAll<CustomerGroupSpawner>()) spot.SpawnCustomers();
            game.Step(0.01);

            Assert.NotEmpty(game.Draw(Font.Shared));
            // Inactive texts count as well, since the game may show them later.
            texts.AddRange(game.Scene.FindAllIncludingInactive<Text>().Select(text => text.Value));
        }

        // LevelNameUI writes this text at Start and the list above lacks it, so finding it shows
        // that the scenes' own texts were gathered.
        Assert.Contains("无限模式", texts);
        Assert.DoesNotContain(string.Concat(texts).Distinct(), character => !IsInTheFonts(character));
    }

    /// <summary>A character that the fonts lack gets the same stand-in as one that does not exist.</summary>
    internal static bool IsInTheFonts(char character) => Measures(character) != Measures('\uffff');

    static (Vector2?, float) Measures(char character)
    {
        var glyph = Font.Shared.Find(character, 1000, 0);
        return (glyph.Sprite?.Size, glyph.Advance);
    }
}
