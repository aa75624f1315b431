/*
 * Fixes the JSON that Json writes for an object's fields and what it accepts back. Sample holds
 * one member for each rule, and the tests write it, read it with gaps, send it both ways and feed
 * in text of the wrong shape.
 */
using System.Text.Json;

namespace Vornik.Tests.Engine.Platform;

public class JsonTests
{
    public class Base
    {
        public DayOfWeek day = DayOfWeek.Wednesday;
    }

    public class Sample : Base
    {
        public const int Limit = 3;
        public string? text;
        public float share = 0.1f;
        [NonSerialized] public int scratch = 7;
        public List<Sample>? children;
        public int[]? numbers;
        public Sample? parent;

        public int Doubled => scratch * 2;
    }

    [Fact]
    public void WritesStoredFieldsInOrderWithEmptyValuesForMissingOnes() =>
        Assert.Equal("""{"day":3,"text":"","share":0.1,"children":[],"numbers":[]}""", Json.Write(new Sample()));

    [Fact]
    public void ReadingKeepsDefaultsAtEveryDepthAndIgnoresStrangers()
    {
        // The scratch field is marked NonSerialized and "Share" differs in case from share, so
        // both fields keep their initial values, as does the nested child's share.
        var read = Json.Read<Sample>("""{"scratch":1,"Share":9,"other":{},"children":[{"text":"ñ"}]}""");

        Assert.Equal((7, 0.1f), (read.scratch, read.share));
        Assert.Equal(("ñ", 0.1f), (read.children![0].text, read.children[0].share));
    }

    [Fact]
    public void WhatIsReadBackIsWrittenTheSame()
    {
        var text = Json.Write(new Sample { text = "¿\"<b>\"?\n", share = 1f / 3, parent = new() }, pretty: true);

        // A third has no exact decimal form, so enough digits must be written to give the same
        // float again.
        Assert.Equal(1f / 3, Json.Read<Sample>(text).share);
        Assert.Equal(text, Json.Write(Json.Read<Sample>(text), pretty: true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"text":"cut""")]
    [InlineData("""{"share":"much"}""")]
    [InlineData("""{"children":[null]}""")]
    public void RejectsTextOfAnotherShape(string text)
    {
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));
        Assert.Null(Json.TryRead<Sample>(text));
    }
}
