/*
 * Each step either waits out the stop or approaches the current point; reaching a point picks the
 * next and restarts the wait.
 */
namespace PebbleDash.Game;

/// <summary>To and fro along the points, with a stop at each.</summary>
sealed class PingPongPath(PlatformMove platform) : PlatformPath(platform)
{
    int _pointIndex;
    int _pointStep;
    float _stopTimer;

    public override Vector3 Step(float seconds)
    {
        var points = Platform.targetPos;
        if (position == points[_pointIndex])
        {
            // With three points the index runs 0, 1, 2, 1, 0: only the ends set the direction.
            _pointStep =
                _pointIndex == 0 ? 1
                : _pointIndex == points.Count - 1 ? -1
                : _pointStep;
            (_pointIndex, _stopTimer) = (_pointIndex + _pointStep, 0);
        }
        if (_stopTimer >= Platform.stopTime)
            return Approach(points[_pointIndex], seconds);
        _stopTimer += seconds;
        return default;
    }
}
