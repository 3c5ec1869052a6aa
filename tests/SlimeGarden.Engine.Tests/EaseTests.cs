/*
 * Checks the easing curves at sampled points to six decimals; out-quad follows 1 - (1 - t)², so
 * 0.25 gives 1 - 0.5625 = 0.4375, and the default must match it.
 */
using SlimeGarden.Engine.Tweening;

namespace SlimeGarden.Engine.Tests;

public class EaseTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 0.25f, 0.4375f)]
    [InlineData(0.5f, 0.5f, 0.75f)]
    [InlineData(0.9f, 0.9f, 0.99f)]
    [InlineData(1f, 1f, 1f)]
    public void EasingsMapProgress(float t, float linear, float outQuad)
    {
        Assert.Equal(linear, Ease.Linear(t), 6);
        Assert.Equal(outQuad, Ease.OutQuad(t), 6);
        Assert.Equal(outQuad, Ease.Default(t), 6);
    }
}
