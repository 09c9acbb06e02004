namespace PrismPush.Tests;

public sealed class FaceTests
{
    [Fact]
    public void A_face_steps_at_its_pace_and_rests_at_both_ends_before_it_turns()
    {
        using var game = TestGame.StartEmpty();
        var face = new Face(Art.Faces, side: 100, freqVal: 1, waitDurRange: (4, 5));
        new Canvas("Page", 0).Add(RectNode.Of(face)).Spawn();
        game.WaitUntil(() => face.Picture == 9);

        // At an end: the step that gets there, the one that finds the end, and the rest.
        int[] swing = [9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 1];
        foreach (var picture in swing.SelectMany(picture => Enumerable.Repeat(picture, picture is 0 or 9 ? 2 + 2 + 5 : 2)))
        {
            Assert.Equal(picture, face.Picture);
            game.Step();
        }
    }
}
