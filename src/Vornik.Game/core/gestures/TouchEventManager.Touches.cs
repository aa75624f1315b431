/*
 * Turns the frame's touches into a gesture state and a zoom factor, which LateStep then delivers.
 * One finger is followed by its id from Began to Ended, and the distance it has covered decides
 * between drag and tap. Two fingers end that following and are compared with each other instead.
 */
namespace Vornik.Game.Core;

// One finger taps or drags; two rotate and pinch.
public partial class TouchEventManager
{
    private const int NoFinger = -1;
    private const float DragThreshold = 0.03f;
    private const float EarlierDragThreshold = 0.01f;
    private const float PinchScale = 0.5f;

    private Touch leftFinger;
    private Touch rightFinger;
    private int idOneTouchBegan = NoFinger;
    private float longDragingDistance;

    /// <summary>An earlier analysis of one finger: every move drags, and a short drag still ends in a tap.</summary>
    public void oneTouchAnaliticsOld()
    {
        if (Input.Touches is not [var finger]) return;
        FollowFinger(finger, EarlierDragThreshold);
        if (finger.Phase == TouchPhase.Moved) touchEventState = TouchEventState.DRAGING;
    }

    /// <returns>The zoom factor.</returns>
    private float AnalyseTouches()
    {
        if (Input.Touches is [var finger]) FollowFinger(finger, DragThreshold);
        if (Input.Touches is not [var first, var second]) return 0;

        // Forgetting the finger here means that when one of the two lifts, the other's remaining
        // moves and release count as neither drag nor tap.
        idOneTouchBegan = NoFinger;
        if (first.Phase != TouchPhase.Moved || second.Phase != TouchPhase.Moved || !Input.IsPointerDrag) return 0;
        (leftFinger, rightFinger) = first.Position.X > second.Position.X ? (second, first) : (first, second);
        if (first.Delta.Y != 0 && second.Delta.Y != 0) touchEventState = TouchEventState.ROTATING;

        var curDist = first.Position - second.Position;
        // Taking away this frame's movement gives the previous gap. Fingers going from 100 to 150
        // pixels apart on a screen 1000 high yield (100 - 150) / 1000 * 0.5 = -0.025, so spreading
        // is negative and pinching positive.
        var prevDist = curDist - (first.Delta - second.Delta);
        return (prevDist.Length() - curDist.Length()) / World.Host.ScreenSize.Y * PinchScale;
    }

    private void FollowFinger(Touch finger, float threshold)
    {
        bool isFollowed = finger.FingerId == idOneTouchBegan;
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                initialDragPosition = currentPointerPosition = finger.Position;
                (touchEventState, isDragingActive, idOneTouchBegan) = (TouchEventState.NONE, false, finger.FingerId);
                break;
            case TouchPhase.Moved when isFollowed:
                currentPointerPosition = finger.Position;
                directionDrag = ScaledDrag;
                longDragingDistance += directionDrag.Length();
                // The sum is of scaled drag lengths, not raw pixels. At 320 dots per inch, a sum
                // of 8 gives 0.025, still a tap under DragThreshold, while 12.8 gives 0.04 and
                // starts the drag.
                float travel = longDragingDistance / MyDisplayMetricsAndroid.DensityDPI;
                Log.Info($"{longDragingDistance}PX Especial CLICK!!!!!!!!!!!!!{travel}");
                if (travel > threshold) (touchEventState, isDragingActive) = (TouchEventState.DRAGING, true);
                break;
            case TouchPhase.Ended when isFollowed:
                // The release that ends a drag raises no gesture; only a finger that stayed under
                // the threshold clicks.
                if (isDragingActive) idOneTouchBegan = NoFinger;
                else touchEventState = TouchEventState.ON_CLICK;
                (isDragingActive, longDragingDistance) = (false, 0);
                break;
        }
    }
}
