"""SVG 1.1 written as element strings that compose (UI, scenes and characters)."""
import math

from svgkit.core import attrs, fmt, star_points, stop_tag, stops
from svgkit.palette import NAMED as P, OUT as OL, OUTLINE_WIDTH as SW, RAMP, darken, lighten, mix  # noqa: F401


def merge(*ds):
    out = {}
    for d in ds:
        out.update(d)
    return out


def stroke_kw(stroke, sw):
    if stroke is None:
        return {}
    return {"stroke": stroke, "stroke_width": sw, "stroke_linejoin": "round",
            "stroke_linecap": "round"}


def rect(x, y, w, h, rx=0, fill="none", stroke=None, sw=SW, **kw):
    return f'<rect {attrs(merge(dict(x=x, y=y, width=w, height=h, rx=rx or None, fill=fill), stroke_kw(stroke, sw), kw))}/>'


def circle(cx, cy, r, fill="none", stroke=None, sw=SW, **kw):
    return f'<circle {attrs(merge(dict(cx=cx, cy=cy, r=r, fill=fill), stroke_kw(stroke, sw), kw))}/>'


def ellipse(cx, cy, rx, ry, fill="none", stroke=None, sw=SW, **kw):
    return f'<ellipse {attrs(merge(dict(cx=cx, cy=cy, rx=rx, ry=ry, fill=fill), stroke_kw(stroke, sw), kw))}/>'


def path(d, fill="none", stroke=None, sw=SW, **kw):
    return f'<path {attrs(merge(dict(d=d, fill=fill), stroke_kw(stroke, sw), kw))}/>'


def poly(pts, fill="none", stroke=None, sw=SW, closed=True, **kw):
    d = "M" + " L".join(f"{fmt(float(x))},{fmt(float(y))}" for x, y in pts) + (" Z" if closed else "")
    return path(d, fill, stroke, sw, **kw)


def g(children, transform=None, **kw):
    if isinstance(children, str):
        children = [children]
    return f'<g {attrs(dict(transform=transform, **kw))}>' + "".join(children) + "</g>"


def tr(x, y, s=None, r=None):
    t = f"translate({fmt(float(x))},{fmt(float(y))})"
    if r:
        t += f" rotate({fmt(float(r))})"
    if s is not None:
        t += f" scale({fmt(float(s))})"
    return t


def rrect_path(x, y, w, h, r):
    """Rounded rectangle as a path (for combining with other sub-paths)."""
    r = min(r, w / 2, h / 2)
    return (f"M{fmt(x + r)},{fmt(y)} H{fmt(x + w - r)} A{fmt(r)},{fmt(r)} 0 0 1 {fmt(x + w)},{fmt(y + r)} "
            f"V{fmt(y + h - r)} A{fmt(r)},{fmt(r)} 0 0 1 {fmt(x + w - r)},{fmt(y + h)} "
            f"H{fmt(x + r)} A{fmt(r)},{fmt(r)} 0 0 1 {fmt(x)},{fmt(y + h - r)} "
            f"V{fmt(y + r)} A{fmt(r)},{fmt(r)} 0 0 1 {fmt(x + r)},{fmt(y)} Z")


def rounded_poly_path(pts, rad):
    """Closed polygon with rounded corners (quadratic curves through each vertex).
    rad: radius per vertex (number or list)."""
    n = len(pts)
    if not isinstance(rad, (list, tuple)):
        rad = [rad] * n
    segs = []
    for i in range(n):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % n]
        def toward(a, b, d):
            dx, dy = b[0] - a[0], b[1] - a[1]
            L = math.hypot(dx, dy)
            d = min(d, L / 2)
            return (a[0] + dx / L * d, a[1] + dy / L * d)
        a = toward(p1, p0, rad[i])
        b = toward(p1, p2, rad[i])
        segs.append((a, p1, b))
    d = f"M{fmt(segs[0][0][0])},{fmt(segs[0][0][1])}"
    for i, (a, p, b) in enumerate(segs):
        if i > 0:
            d += f" L{fmt(a[0])},{fmt(a[1])}"
        d += f" Q{fmt(p[0])},{fmt(p[1])} {fmt(b[0])},{fmt(b[1])}"
    return d + " Z"


def star_path(cx, cy, ro, ri=None, ro_round=None, ri_round=None, rot=-90):
    ri = ri if ri is not None else ro * 0.5
    pts = star_points(cx, cy, ro, ri, rot=rot)
    rr = ro_round if ro_round is not None else ro * 0.16
    ir = ri_round if ri_round is not None else ri * 0.15
    return rounded_poly_path(pts, [rr if i % 2 == 0 else ir for i in range(10)])


class Svg:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self.n = 0

    def _id(self, p):
        self.n += 1
        return f"{p}{self.n}"

    def _gradient(self, tag, prefix, cols, units, geometry):
        gid = self._id(prefix)
        units = ' gradientUnits="userSpaceOnUse"' if units else ""
        self.defs.append(f'<{tag} id="{gid}"{units} {geometry}>'
                         + "".join(stop_tag(*st) for st in stops(cols)) + f"</{tag}>")
        return f"url(#{gid})"

    def lin(self, *cols, x1=0, y1=0, x2=0, y2=1, user=False):
        """Linear gradient; stops are colours (spread evenly) or (offset, colour[, opacity])."""
        return self._gradient("linearGradient", "g", cols, user,
                              f'x1="{fmt(x1)}" y1="{fmt(y1)}" x2="{fmt(x2)}" y2="{fmt(y2)}"')

    def rad(self, *cols, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        focus = f' fx="{fmt(fx)}" fy="{fmt(fy)}"' if fx is not None else ""
        return self._gradient("radialGradient", "r", cols, user,
                              f'cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}"{focus}')

    def clip(self, shape):
        cid = self._id("c")
        self.defs.append(f'<clipPath id="{cid}">{shape}</clipPath>')
        return f"url(#{cid})"

    def add(self, *items):
        for it in items:
            if isinstance(it, (list, tuple)):
                self.add(*it)
            elif it:
                self.body.append(it)
        return self

    def __iadd__(self, item):
        self.add(item)
        return self

    def text(self):
        return (f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{fmt(self.w)}" height="{fmt(self.h)}" '
                f'viewBox="0 0 {fmt(self.w)} {fmt(self.h)}">\n'
                + ("<defs>" + "".join(self.defs) + "</defs>\n" if self.defs else "")
                + "\n".join(self.body) + "\n</svg>\n")
