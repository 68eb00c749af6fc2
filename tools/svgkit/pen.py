"""SVG drawn with a pen: shapes go onto the canvas in order, groups nest (kitchen art)."""
import math
import re

from svgkit.core import attrs, fmt, stop_tag, stops  # noqa: F401
from svgkit.palette import OUT, WHITE


def P(*parts):
    """Build path data: numbers are formatted, strings kept."""
    out = []
    for p in parts:
        if isinstance(p, (int, float)):
            out.append(fmt(float(p)))
        elif isinstance(p, tuple):
            out.append(",".join(fmt(float(c)) for c in p))
        else:
            out.append(p)
    return " ".join(out)


class Svg:
    def __init__(self, name, w, h):
        self.name, self.w, self.h = name, w, h
        self.prefix = re.sub(r"[^A-Za-z0-9]", "", name) or "g"
        if self.prefix[0].isdigit():
            self.prefix = "g" + self.prefix
        self.defs = []
        self.body = []
        self.n = 0
        self.k = 1.0          # current scale of the drawing groups
        self._kstack = []
        self.depth = 1

    # ---------- defs ----------
    def _id(self):
        self.n += 1
        return "%s_%d" % (self.prefix, self.n)

    @staticmethod
    def _stops(cols):
        # an opacity of 1 is the default, so it is left out
        return [stop_tag(off, col, None if op == 1 else op) for off, col, op in stops(cols)]

    def lg(self, *cols, x1=0, y1=0, x2=0, y2=1):
        gid = self._id()
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">' % (
            gid, fmt(float(x1)), fmt(float(y1)), fmt(float(x2)), fmt(float(y2))))
        self.defs += ["  " + s for s in self._stops(cols)]
        self.defs.append("</linearGradient>")
        return "url(#%s)" % gid

    def hg(self, *cols):
        return self.lg(*cols, x2=1, y2=0)

    def rg(self, *cols, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None):
        gid = self._id()
        a = '<radialGradient id="%s" cx="%s" cy="%s" r="%s"' % (gid, fmt(float(cx)), fmt(float(cy)), fmt(float(r)))
        if fx is not None:
            a += ' fx="%s" fy="%s"' % (fmt(float(fx)), fmt(float(fy)))
        self.defs.append(a + ">")
        self.defs += ["  " + s for s in self._stops(cols)]
        self.defs.append("</radialGradient>")
        return "url(#%s)" % gid

    # ---------- elements ----------
    def el(self, tag, **a):
        self.body.append("  " * self.depth + "<%s %s/>" % (tag, attrs(a)))

    def _paint(self, fill, stroke, sw, a):
        a = dict(a)
        a["fill"] = fill if fill is not None else "none"
        if stroke:
            a["stroke"] = stroke
            a["stroke-width"] = sw / self.k
        return a

    def path(self, d, fill=None, stroke=OUT, sw=3, **a):
        self.el("path", d=d, **self._paint(fill, stroke, sw, a))

    def ellipse(self, cx, cy, rx, ry, fill=None, stroke=OUT, sw=3, **a):
        self.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **self._paint(fill, stroke, sw, a))

    def circle(self, cx, cy, r, fill=None, stroke=OUT, sw=3, **a):
        self.el("circle", cx=cx, cy=cy, r=r, **self._paint(fill, stroke, sw, a))

    def rect(self, x, y, w, h, rx=0, fill=None, stroke=OUT, sw=3, **a):
        if rx:
            a["rx"] = rx
            a["ry"] = rx
        self.el("rect", x=x, y=y, width=w, height=h, **self._paint(fill, stroke, sw, a))

    def line(self, x1, y1, x2, y2, stroke=OUT, sw=2, **a):
        self.el("line", x1=x1, y1=y1, x2=x2, y2=y2, stroke=stroke, stroke_width=sw / self.k, **a)

    def hl(self, cx, cy, rx, ry, op=0.5, rot=0):
        """Glossy white highlight."""
        t = "rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(cx)), fmt(float(cy))) if rot else None
        self.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=WHITE, opacity=op, transform=t)

    def shadow(self, cx, cy, rx, ry, op=0.2):
        self.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=OUT, opacity=op)

    def open(self, transform=None, opacity=None, scale=1.0, **a):
        self.body.append("  " * self.depth + "<g %s>" % attrs(dict(transform=transform, opacity=opacity, **a)))
        self.depth += 1
        self._kstack.append(self.k)
        self.k *= scale

    def close(self):
        self.depth -= 1
        self.k = self._kstack.pop()
        self.body.append("  " * self.depth + "</g>")

    def scaled(self, tx, ty, k, rot=0, cx=0, cy=0):
        """Open a group translated by (tx,ty), scaled by k; stroke widths stay in canvas units."""
        t = "translate(%s %s)" % (fmt(float(tx)), fmt(float(ty)))
        if rot:
            t += " rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(cx)), fmt(float(cy)))
        t += " scale(%s)" % fmt(float(k))
        self.open(transform=t, scale=k)

    def render(self):
        out = ['<?xml version="1.0" encoding="UTF-8"?>',
               '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" viewBox="0 0 %d %d">'
               % (self.w, self.h, self.w, self.h)]
        if self.defs:
            out.append("  <defs>")
            out += ["    " + d for d in self.defs]
            out.append("  </defs>")
        out.append('  <g stroke-linejoin="round" stroke-linecap="round">')
        out += ["  " + b for b in self.body]
        out.append("  </g>")
        out.append("</svg>")
        return "\n".join(out) + "\n"


# ---------- geometry helpers ----------
def blob(cx, cy, rx, ry, n=9, amp=0.04, phase=0.0, seed=0):
    """Smooth closed lumpy ellipse (quadratic curves through mid points)."""
    pts = []
    for i in range(n * 2):
        t = 2 * math.pi * i / (n * 2) + phase
        k = 1 + amp * math.sin(n * t + seed) + amp * 0.5 * math.sin((n // 2 + 1) * t + seed * 2)
        pts.append((cx + rx * k * math.cos(t), cy + ry * k * math.sin(t)))
    mids = [((pts[i][0] + pts[(i + 1) % len(pts)][0]) / 2, (pts[i][1] + pts[(i + 1) % len(pts)][1]) / 2)
            for i in range(len(pts))]
    d = ["M", mids[-1]]
    for i in range(len(pts)):
        d += ["Q", pts[i], mids[i]]
    d.append("Z")
    return P(*d)


def chord(cx, cy, rx, ry, px, py, dx, dy):
    """Segment of the line p + t*d inside the ellipse, or None."""
    a = (dx / rx) ** 2 + (dy / ry) ** 2
    b = 2 * ((px - cx) * dx / rx ** 2 + (py - cy) * dy / ry ** 2)
    c = ((px - cx) / rx) ** 2 + ((py - cy) / ry) ** 2 - 1
    disc = b * b - 4 * a * c
    if disc <= 0:
        return None
    r = math.sqrt(disc)
    t1, t2 = (-b - r) / (2 * a), (-b + r) / (2 * a)
    return (px + t1 * dx, py + t1 * dy), (px + t2 * dx, py + t2 * dy)


def smooth(pts, closed=False):
    """Catmull-Rom through points, as cubic path data."""
    if closed:
        ext = [pts[-1]] + pts + [pts[0], pts[1]]
    else:
        ext = [pts[0]] + pts + [pts[-1]]
    d = ["M", pts[0]]
    rng = len(pts) if closed else len(pts) - 1
    for i in range(1, rng + 1):
        p0, p1, p2, p3 = ext[i - 1], ext[i], ext[i + 1], ext[i + 2]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += ["C", c1, c2, p2]
    if closed:
        d.append("Z")
    return P(*d)
